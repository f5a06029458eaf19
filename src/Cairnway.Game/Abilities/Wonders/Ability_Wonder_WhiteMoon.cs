/*
 * The first trigger grants a player's unit a FIXEDREDUCE, and the second takes it back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The player's units take less damage for each helpful buff they carry.</summary>
public sealed class Ability_Wonder_WhiteMoon(AbilityConfig config) : AbilityBase(config)
{
    private readonly int reductionPerBuff = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true }) return;
        // Clears the earlier grant, so a repeated trigger replaces it with one for the current
        // buffs.
        TakeBack(source);
        OnAbilityEffect(source);
        // At 2 per buff, three helpful buffs give 6.
        Grant(source, AttributeType.FIXEDREDUCE, reductionPerBuff * source.buffList.Count(buff => buff.IsHelpful));
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => TakeBack(source);
}
