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
        foreach (var next in originUnit.ChainFrom(curUnit, hopRadius).TakeWhile(_ => originUnit.IsOnMap))
        {
            CauseCalcuDamage(next);
            curUnit = next;
        }
        originUnit.TeleportTo(curUnit.CurrentGrid.NearestFree(), commit: false);
    }
}
