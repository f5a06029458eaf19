namespace Cairnway.Game.Abilities;

/// <summary>Builds up attack, then loses all of it at once.</summary>
public sealed class Ability_Monster_Infuriate(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int attackPerStack = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, attackPerStack);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
