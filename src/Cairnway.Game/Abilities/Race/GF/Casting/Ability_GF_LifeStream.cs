/*
 * Each trigger during a cast adds a fixed amount to the health property of the allies in range, so
 * the gain repeats for as long as triggers find the owner casting.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While casting, raises the health of nearby allies.</summary>
public sealed class Ability_GF_LifeStream(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);
    private readonly int health = config.Int(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsCasting: true }) return;
        OnAbilityEffect();
        foreach (var ally in originUnit.AlliesInDiamond(range)) ally.unitData.PropertyAdjust(AttributeType.HEALTH, health);
    }
}
