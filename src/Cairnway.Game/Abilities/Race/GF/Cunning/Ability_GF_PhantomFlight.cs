namespace Cairnway.Game.Abilities;

/// <summary>Pays health to hop from enemy to enemy, striking each, and lands beside the last.</summary>
public sealed class Ability_GF_PhantomFlight(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cost = config.Int(0);

    /// <summary>One number sets both the cost and the length of a hop.</summary>
    private readonly int hopRadius = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is null) return;
        isActive = false;
        originUnit.HpChange(-cost);
        if (!originUnit.IsOnMap) return;
        OnAbilityEffect();
        CatapultAttack(target);
    }

    private void CatapultAttack(MapUnit curUnit)
    {
        List<MapUnit> attacked = [curUnit];
        while (originUnit.IsOnMap && FreshEnemies() is { Count: > 0 } candidates)
        {
            curUnit = candidates.Pick();
            attacked.Add(curUnit);
            CauseCalcuDamage(curUnit);
        }
        originUnit.TeleportTo(curUnit.CurrentGrid.NearestFree(), commit: false);

        List<MapUnit> FreshEnemies() =>
            [.. curUnit.CurrentGrid.Diamond(hopRadius).Units().Where(originUnit.IsEnemyOf).Except(attacked)];
    }
}
