namespace Cairnway.Game.Abilities;

/// <summary>An attack along a row or column becomes a line of ice that runs on through the target.</summary>
public sealed class Ability_Common_IcyPath(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SpikeEffect = "Effect_IcyPath";
    private const string IceBanner = "冰刺攻击";
    private const int CellsBeyond = 3;

    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || Exchange is null || originUnit.LineTo(target) is not { } step) return;
        OnAbilityEffect();
        ReplaceStrike(Strike(target, Spikes(target, step), IceBanner));
    }

    private IEnumerator<Wait> Spikes(MapUnit target, Coord step)
    {
        foreach (var grid in target.CurrentGrid.Ray(step, CellsBeyond).Prepend(target.CurrentGrid))
        {
            if (grid.mapUnit is { } victim && originUnit.IsEnemyOf(victim))
            {
                victim.AddBuffItem(buff);
                CauseCalcuDamage(victim, needRecord: victim == target);
            }
            Effects.Play(SpikeEffect, 3, grid);
            yield return Wait.Seconds(0.1f);
        }
    }
}
