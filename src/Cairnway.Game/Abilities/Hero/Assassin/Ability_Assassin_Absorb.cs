namespace Cairnway.Game.Abilities;

/// <summary>A kill gives attack for good, and heals if it was a back-stab.</summary>
public sealed class Ability_Assassin_Absorb(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);
    private readonly int heal = config.Int(1);

    private Ability_Base_BackStab? BackStab => Mechanic<Ability_Base_BackStab>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsDead: true }) return;
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
        if (BackStab is { isActive: true }) originUnit.UnitCure(heal);
    }
}
