/*
 * Gathers the fallen of the owner's faction on a trigger, picks no more than count of them, and
 * plays the routine that raises them for lifetime.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises the fallen of its side for a while.</summary>
public sealed class Ability_Ghost_RaiseDead : AbilityBase
{
    private readonly int count;
    private readonly int lifetime;

    public Ability_Ghost_RaiseDead(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        count = config.Int(0);
        lifetime = config.Int(1);
        ResetCoolDown();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The pattern needs at least one fallen unit, so with none no effect is shown.
        if (FallenOf(Stats.factionTag) is not [_, ..] fallen) return;
        OnAbilityEffect();
        Play(Revive(fallen.PickUpTo(count)));
    }

    private IEnumerator<Wait> Revive(List<UnitData> dead) => RaiseFallen(dead, lifetime);
}
