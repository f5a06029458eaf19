namespace Cairnway.Game.Abilities;

/// <summary>Knocks an adjacent target back as far as the owner can move, with damage for every cell.</summary>
public sealed class Ability_Xueao_TearSmash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damagePerCell = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true } || originUnit.DistanceTo(target) != 1) return;
        var (landing, blocker) = target.PlanPush(target.Coord - originUnit.Coord, Stats.lastMovePoint);
        int cells = landing.DistanceTo(target.CurrentGrid);
        if (cells == 0 && blocker is null) return;

        OnAbilityEffect();
        target.KnockBackTo(landing);
        CauseFixedDamage(target, cells * damagePerCell * (target.Has(BuffEffectType.BLEED) ? 2 : 1));
    }
}
