namespace Cairnway.Game.Abilities;

/// <summary>A unit that ends its action beside it takes a free strike at the nearest enemy, with a longer reach.</summary>
public sealed class Ability_E_CombatWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const string AutoBanner = "自动攻击";

    private readonly int extraRange = config.Int(0);

    public static IEnumerator<Wait> AutoAttack(MapUnit attackUnit, MapUnit targetUnit)
    {
        if (!attackUnit.CanStrike(targetUnit)) yield break;
        yield return Wait.Seconds(attackUnit.BeginStrike(targetUnit, AutoBanner));
        attackUnit.RollAndHit(targetUnit);
        yield return Wait.Seconds(attackUnit.RecoveryTime(targetUnit));
    }

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        if (visitor?.EnemiesInDiamond(visitor.unitData.lastAttackRange + extraRange) is [var nearest, ..])
        {
            Play(AutoAttack(visitor, nearest));
        }
    }
}
