namespace Cairnway.Game.Abilities;

/// <summary>Deals more damage for each of the target's adjacent enemies beyond the first.</summary>
public sealed class Ability_Monster_Pinch(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damagePerFlanker = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (HasGranted || target?.EnemiesInDiamond(1) is not { Count: > 1 } flankers) return;
        Grant(AttributeType.FIXEDADDITION, (flankers.Count - 1) * damagePerFlanker);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
