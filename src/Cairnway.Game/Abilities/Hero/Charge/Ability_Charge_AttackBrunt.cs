/*
 * The first trigger arms the ability when it finds the gauge short of full; the second pays out
 * once the gauge is full, then disarms it.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Refilling the gauge heals the owner and raises its attack.</summary>
public sealed class Ability_Charge_AttackBrunt(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int healing = config.Int(0);
    private readonly int attack = config.Int(1);

    private Ability_Base_Offensive? Gauge => Mechanic<Ability_Base_Offensive>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Gauge?.ChargeComplete() == false) isActive = true;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // A gauge found full from the start never arms this. A missing gauge compares as null,
        // which neither arms nor pays.
        if (!isActive || Gauge?.ChargeComplete() != true) return;
        isActive = false;
        OnAbilityEffect();
        originUnit.UnitCure(healing);
        Adjust(AttributeType.ATTACK, attack);
    }
}
