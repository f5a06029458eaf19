namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage to a target that could strike it from where it stands.</summary>
public sealed class Ability_Ranger_Foe(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target?.CanReach(originUnit) != true) return;
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, damage);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
