namespace Cairnway.Game.Abilities;

/// <summary>Arms a number of charges, each of which returns one strike's damage to the attacker.</summary>
public sealed class Ability_Boss26_ThornsArmor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int charges = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target) => level = charges;

    public override void OnAbilityTriggerII(MapUnit? attacker)
    {
        if (level <= 0 || attacker is null || Exchange?.attackRecord is not { } strike) return;
        level--;
        OnAbilityEffect();
        CauseFixedDamage(attacker, strike.finalDamage);
    }
}
