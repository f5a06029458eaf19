/*
 * Each global trigger during a cast whose source is near enough, of whichever side, raises the
 * attack of nearby allies. One distance serves both as the limit for the source and as the reach
 * to the allies.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, gives nearby allies attack from what befalls the units nearby.</summary>
public sealed class Ability_GF_CrowsFeast(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);
    private readonly int distance = config.Int(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Cast is not { IsCasting: true } || source is null || originUnit.DistanceTo(source) > distance) return;
        foreach (var ally in originUnit.AlliesInDiamond(distance)) ally.unitData.PropertyAdjust(AttributeType.ATTACK, attack);
    }
}
