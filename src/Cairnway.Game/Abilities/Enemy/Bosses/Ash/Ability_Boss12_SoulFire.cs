namespace Cairnway.Game.Abilities;

/// <summary>Cannot be hurt, and never strikes: it drifts after one enemy and burns all who stand around it.</summary>
public sealed class Ability_Boss12_SoulFire : AbilityBase
{
    private readonly int damage;
    private MapUnit? targetUnit;

    public Ability_Boss12_SoulFire(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        damage = config.Int(0);
        Grant(BuffEffectType.INVINCIBLE);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The pattern fails on null too, so a target is sought at first and again once the old one
        // leaves the map.
        if (targetUnit is not { IsOnMap: true }) targetUnit = MapUtils.GetClosestEnemyGrid(originUnit)?.mapUnit;
        // Rebuilt on each trigger, because the goal cells depend on where the target stands now.
        if (targetUnit is not null) originUnit.aiStrategy = new AIStrategy_Escape(originUnit, targetUnit.CurrentGrid.Square(1));
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var victim in originUnit.EnemiesInSquare(1)) CauseFixedDamage(victim, damage);
    }

    public override void OnKill() => TakeBack();
}
