namespace Cairnway.Game.Abilities;

/// <summary>Feeds the rage, and stacks attack that lasts as long as the rage does.</summary>
public sealed class Ability_Berserk_Bloodlust(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);
    private readonly int turns = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, attack);
        originUnit.TryGetBuffByEffect(BuffEffectType.RAGE)?.Prolong(turns);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!originUnit.IsEnraged) TakeBack();
    }
}
