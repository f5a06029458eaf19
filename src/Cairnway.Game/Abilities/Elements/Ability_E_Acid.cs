/*
 * Strikes a unit on an acid element: one trigger looks up whoever stands on the cell, the other
 * takes the unit it is given.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Eats armour for good, and burns by what the armour left does not stop.</summary>
public sealed class Ability_E_Acid(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const long BombersImmunity = 24011;
    private const long MonstersImmunity = 90240;

    private readonly int damage = config.Int(0);
    private readonly int armorLoss = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target) => OnAbilityTriggerIV(originElement.Grid.mapUnit);

    public override void OnAbilityTriggerIV(MapUnit? victim)
    {
        if (victim is null || Terrain.Spares(victim, BombersImmunity) || Terrain.Spares(victim, MonstersImmunity)) return;
        // Armour drops before the damage is worked out: with intensified damage 5, armour 3 and
        // loss 1, the hit is 5 - 2 = 3.
        victim.unitData.PropertyAdjust(AttributeType.ARMOR, -armorLoss);
        victim.SufferDamage(Math.Max(Terrain.Intensify(damage) - victim.unitData.lastArmor, 0));
    }
}
