namespace Cairnway.Game.Abilities;

/// <summary>Extra armour that wears away blow by blow, and then comes back whole.</summary>
public sealed class Ability_Monster_ReactiveArmor : AbilityBase
{
    private readonly int armor;
    private readonly int lossPerHit;

    public Ability_Monster_ReactiveArmor(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        armor = config.Int(0);
        lossPerHit = config.Int(1);
        Adjust(AttributeType.ARMOR, armor);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ARMOR, -lossPerHit);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
