/*
 * Adds the configured amount to the owner's health on construction and takes the same amount off
 * again in OnKill. Holding this ability is also what makes Beasts.IsBeast true for units of
 * another race.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Makes its holder a beast, with more health.</summary>
public sealed class Ability_Beast_BeastForm : AbilityBase
{
    private readonly int health;

    public Ability_Beast_BeastForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        health = config.Int(0);
        ChangeHealth(health);
    }

    public override void OnKill() => ChangeHealth(-health);

    private void ChangeHealth(int amount)
    {
        Adjust(AttributeType.HEALTH, amount);
        originUnit.unitInfo.UpdateHpSlider();
    }
}
