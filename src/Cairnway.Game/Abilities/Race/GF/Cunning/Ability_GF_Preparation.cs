namespace Cairnway.Game.Abilities;

/// <summary>Builds up attack, which is all spent at once.</summary>
public sealed class Ability_GF_Preparation(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attack = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, attack);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
