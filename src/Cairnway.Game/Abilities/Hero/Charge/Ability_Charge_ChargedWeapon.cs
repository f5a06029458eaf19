/*
 * Each trigger replaces the last attack grant with one worked out from the gauge's current points.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The owner's attack follows the points of charge.</summary>
public sealed class Ability_Charge_ChargedWeapon(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int pointsPerAttack = config.Int(0);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        // Integer division drops the remainder: 7 points at 3 per attack give 2.
        if (pointsPerAttack != 0 && Gauge is { } gauge) Grant(AttributeType.ATTACK, gauge.curPoint / pointsPerAttack);
    }
}
