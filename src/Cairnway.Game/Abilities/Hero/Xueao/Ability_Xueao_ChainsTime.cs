/*
 * Hangs a callback on the rage mechanic and, at level 3, plays one chain routine per enemy in
 * reach. Each routine flies the chain out, shows the hit, pulls the enemy closer and recycles the
 * chain. Damage belongs to the pull, so an enemy that cannot be brought nearer takes none.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The third level of rage throws a chain at every enemy in reach and drags it in.</summary>
public sealed class Ability_Xueao_ChainsTime : AbilityBase
{
    private const string ThrowSound = "event:/Sound/Effect_Ability/Mastiff 3";

    /// <summary>What an owner throws whose weapon has no missile of its own.</summary>
    private const string ChainTemplate = "Bullet_Chain";
    private const float ChainSpeed = 30;
    private const float PullSeconds = 0.3f;
    private const int CacheLimit = 9;

    private readonly float ratioPerCell;

    public Ability_Xueao_ChainsTime(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        ratioPerCell = config.Float(0);
        Rage?.AddTriggerEvent(OnAbilityTrigger);
    }

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    private void OnAbilityTrigger()
    {
        // The rage counts its level before it runs callbacks, so this reads the new level. Without
        // a rage the value is null, which also returns here.
        if (Rage?.GetRageLevel() != 3) return;
        OnAbilityEffect();
        var enemies = originUnit.EnemiesInReach();
        if (enemies.Count > 0) AudioUtils.PlayOneShot(ThrowSound);
        foreach (var enemy in enemies.OrderBy(originUnit.DistanceTo)) Play(SplitArrow(enemy.CurrentGrid));
    }

    private IEnumerator<Wait> SplitArrow(MapGrid eGrid)
    {
        if (eGrid.mapUnit is not { } enemy) yield break;
        var model = originUnit.logicControl.localConfig;
        var (start, end) = (originUnit.Position, enemy.Centre);
        float flight = Vector2.Distance(start, end) / ChainSpeed;

        var chain = ResourceManager.Current.Spawn(model.bullet is { Length: > 0 } own ? own : ChainTemplate, Map.tempGOParent);
        chain.Position = start;
        chain.Rotation = Maths.AngleOf(end - start);
        var throwing = new Timeline(chain)
            .Append(chain.MoveTo(end, flight).WithEase(Ease.Linear))
            .Append(chain.MoveTo(start, PullSeconds).WithEase(Ease.Linear));
        yield return Wait.Seconds(flight);

        if (!string.IsNullOrEmpty(model.bulletHit)) Effects.Play(model.bulletHit, 2, end).Turned(end - start);
        Pull(enemy, eGrid);
        yield return Wait.Seconds(PullSeconds);
        // The timeline is stopped before the chain is recycled, so that it cannot go on moving a
        // pooled object.
        throwing.Kill();
        ResourceManager.Current.RecyclePrefab(chain, CacheLimit);
    }

    private void Pull(MapUnit enemy, MapGrid from)
    {
        var home = originUnit.CurrentGrid;
        // The landing cell is looked up only when the chain arrives, and must be strictly nearer
        // to the owner than the cell the enemy was hooked on.
        if (home.NearestFree() is not { } landing || landing.DistanceTo(home) >= from.DistanceTo(home)) return;
        // At 0.2 per cell, a pull of 3 cells deals a ratio of 0.6, or 1.2 if the enemy is
        // bleeding.
        CauseCalcuDamage(enemy, ratioPerCell * landing.DistanceTo(from) * (enemy.Has(BuffEffectType.BLEED) ? 2 : 1));
        if (enemy.TeleportTo(landing)) enemy.SlideFrom(from, PullSeconds);
    }
}
