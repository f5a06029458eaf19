/*
 * Plays a volley at the enemies in a diamond as wide as the last attack range.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots at every enemy within its range.</summary>
public sealed class Ability_Ranger_CloseShot(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float ratio = config.Float(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Play(ShortAttack());
    }

    /// <summary>
    /// The targets are listed when this is called, before the volley runs; an empty list ends it at
    /// once.
    /// </summary>
    private IEnumerator<Wait> ShortAttack() =>
        Volley.Loose(originUnit, originUnit.EnemiesInDiamond(Stats.lastAttackRange), ratio, Banner.CloseShot);
}
