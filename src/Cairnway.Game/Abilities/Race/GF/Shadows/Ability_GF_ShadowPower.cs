namespace Cairnway.Game.Abilities;

/// <summary>Gains attack for good, once for every time the owner comes out of hiding.</summary>
public sealed class Ability_GF_ShadowPower : AbilityBase
{
    private readonly int attack;

    public Ability_GF_ShadowPower(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        attack = config.Int(0);
        isActive = true;
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        OnAbilityEffect();
        Adjust(AttributeType.ATTACK, attack);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => isActive |= !originUnit.Has(BuffEffectType.HIDE);
}
