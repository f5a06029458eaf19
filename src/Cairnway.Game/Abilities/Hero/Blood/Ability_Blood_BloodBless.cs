/*
 * Charges the owner a share of its current health, then adjusts the HEALTH attribute of the allies
 * in the square around it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Pays health to raise the maximum health of the allies around it.</summary>
public sealed class Ability_Blood_BloodBless(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float price = config.Float(0);
    private readonly int health = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The list pattern needs at least one ally, so no health is paid when nobody would gain.
        if (!originUnit.CanPayBlood || originUnit.AlliesInSquare(1) is not [_, ..] friends) return;
        OnAbilityEffect();
        originUnit.PayBlood(price);
        foreach (var friend in friends) friend.unitData.PropertyAdjust(AttributeType.HEALTH, health);
    }
}
