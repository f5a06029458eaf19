/*
 * The first trigger remembers a unit to blame; the second spends one of the lives held in level,
 * marks that unit, restores health and then tries to move away.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Cheats death a number of times: it marks its killer, leaves a ruin and rises a few cells away.</summary>
public sealed class Ability_Boss28_Doom : AbilityBase
{
    private const string BlinkEffect = "Effect_Blink";

    private readonly long mark;
    private readonly int health;
    private readonly long ruin;
    private MapUnit? revangeUnit;

    public Ability_Boss28_Doom(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        (mark, health, ruin, level) = (config.Long(0), config.Int(1), config.Long(2), config.Int(3));

    /// <summary>
    /// A call without a target keeps the unit remembered earlier.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) => revangeUnit = target ?? revangeUnit;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (level <= 0) return;
        level--;
        OnAbilityEffect();
        revangeUnit?.AddBuffItem(mark);
        originUnit.RenewHealth(health);

        var grave = originUnit.CurrentGrid;
        // Only free cells at distance 3 or 4 qualify. With none, the life is still spent and
        // health restored, but the unit stays where it is and leaves no ruin.
        if (grave.Diamond(4).Except(grave.Diamond(2)).Free() is not [_, ..] sites) return;
        OnAbilityEffect();
        Effects.Play(BlinkEffect, 2, grave);
        grave.AddElement(ruin);
        originUnit.TeleportTo(sites.Pick());
    }
}
