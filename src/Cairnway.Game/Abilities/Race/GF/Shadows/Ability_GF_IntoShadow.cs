/*
 * Each trigger first takes the cost off the owner's health and then adds the buff, with both
 * values read from the config.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Pays health for a buff.</summary>
public sealed class Ability_GF_IntoShadow(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cost = config.Int(0);
    private readonly long buffID = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        originUnit.HpChange(-cost);
        originUnit.AddBuffItem(buffID);
    }
}
