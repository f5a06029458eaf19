namespace Cairnway.Game.Abilities;

/// <summary>A strike from behind also takes a share of the health that the target has left.</summary>
public sealed class Ability_Monster_SneakAtk(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target) => isActive = target is not null && originUnit.IsBehind(target);

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is null) return;
        isActive = false;
        OnAbilityEffect();
        CauseFixedDamage(target, Maths.CeilToInt(share * target.unitData.curHealth));
    }
}
