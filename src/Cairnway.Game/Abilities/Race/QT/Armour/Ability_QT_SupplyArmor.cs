namespace Cairnway.Game.Abilities;

/// <summary>Half of all strikes chip no armour.</summary>
public sealed class Ability_QT_SupplyArmor : AbilityBase
{
    public Ability_QT_SupplyArmor(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Mechanic<Ability_Base_Armor>()?.randomFree = true;
}
