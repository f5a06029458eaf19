/*
 * Lowers the damage multiplier in the constructor and restores it in OnKill; each trigger in
 * between plays extra throws at the one target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Deals less damage, but throws once more at its target for every other enemy within its range.</summary>
public sealed class Ability_Ranger_KnivesFan : AbilityBase
{
    public Ability_Ranger_KnivesFan(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Grant(AttributeType.MULTIPLIERADDITION, -config.Float(0));

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (target is null || !originUnit.CheckCanDoAttack()) return;
        int enemies = originUnit.EnemiesInDiamond(Stats.lastAttackRange).Count;
        // Starts at 1 to leave out the target itself: four enemies in range give three extra
        // throws, one gives none.
        for (int i = 1; i < enemies; i++) Play(FanAttack(target));
    }

    public override void OnKill() => TakeBack();

    private IEnumerator<Wait> FanAttack(MapUnit target)
    {
        var line = (target.Coord - originUnit.Coord).ToVector();
        // Normalizing a zero vector would give NaN, so it is kept as it is.
        var ahead = line == Vector2.Zero ? line : Vector2.Normalize(line);
        // Starts one unit behind the owner, shifted up to one unit sideways.
        var start = originUnit.Position - ahead + Rng.Rules.Range(-1f, 1f) * new Vector2(-ahead.Y, ahead.X);
        yield return Wait.Seconds(originUnit.logicControl.SubAttackToGrid(start, target.Position));
        CauseCalcuDamage(target);
    }
}
