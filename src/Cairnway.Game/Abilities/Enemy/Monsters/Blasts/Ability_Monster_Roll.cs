namespace Cairnway.Game.Abilities;

/// <summary>Hurts the enemies nearby when it cannot answer a strike with a counter-strike.</summary>
public sealed class Ability_Monster_Roll(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 2;

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (attacker is null) return;
        if (originUnit.CheckCanDoAttack() && originUnit.CanReach(attacker) && Stats.counterTimes > 0) return;
        OnAbilityEffect();
        foreach (var victim in originUnit.EnemiesInDiamond(Radius)) CauseFixedDamage(victim, damage, absolute: true);
    }
}
