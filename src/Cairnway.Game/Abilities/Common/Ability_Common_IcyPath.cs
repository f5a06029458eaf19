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
        if (target is null || Exchange is null || originUnit.LineTo(target) is null) return;
        OnAbilityEffect();
        ReplaceStrike(KamikazeAttack(target));
    }

    /// <summary>
    /// The routine of the icy strike, which takes the place of the ordinary one. The line runs on from where the target
    /// stands now, away from the owner; a target out of line is struck by no ice.
    /// </summary>
    public IEnumerator<Wait> KamikazeAttack(MapUnit targetUnit) =>
        Strike(targetUnit, Spikes(targetUnit, originUnit.LineTo(targetUnit)), IceBanner);

    private IEnumerator<Wait> Spikes(MapUnit target, Coord? step)
    {
        if (step is not { } away) yield break;
        foreach (var grid in target.CurrentGrid.Ray(away, CellsBeyond).Prepend(target.CurrentGrid))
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
