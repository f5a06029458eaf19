/*
 * Adds a configured amount to one attribute of the monsters tagged LegionTeam, the tag that
 * Ability_Boss27_SummonLegion puts on its soldiers.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises the health, attack or armour of the whole legion.</summary>
public sealed class Ability_Boss27_Strength(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly AttributeType attribute = (AttributeType)config.Int(0);
    private readonly int amount = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // The attribute is cast from a config number, so any other value ends here, after
        // OnAbilityEffect has run.
        if (attribute is not (AttributeType.HEALTH or AttributeType.ATTACK or AttributeType.ARMOR)) return;
        foreach (var soldier in Map.GetTeamUnitList(Ability_Boss27_SummonLegion.LegionTeam, FactionTag.MONSTER))
        {
            soldier.unitData.PropertyAdjust(attribute, amount);
        }
    }
}
