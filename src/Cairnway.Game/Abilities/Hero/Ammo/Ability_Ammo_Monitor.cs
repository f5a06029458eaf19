/*
 * Watches global triggers and, while bullets remain, plays a follow-up strike at an enemy that has
 * crossed into the attack area.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots every enemy that comes into range from outside it.</summary>
public sealed class Ability_Ammo_Monitor : AbilityBase
{
    private const string WatchBanner = "监视射击";

    public Ability_Ammo_Monitor(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int size = config.Int(0);
        Magazine?.SetLimit(size);
    }

    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || !originUnit.IsEnemyOf(source) || Magazine is not { curNum: > 0 }) return;
        var area = originUnit.AttackArea();
        // The area must hold the source's current cell but not its committed one, so an enemy
        // shifting about inside it draws no shot.
        if (area.Contains(source.CommittedGrid) || !area.Contains(source.CurrentGrid)) return;
        OnAbilityEffect();
        Play(CoverAttack(source));
    }

    private IEnumerator<Wait> CoverAttack(MapUnit targetUnit) => FollowUpStrike(targetUnit, () => Hit(targetUnit), WatchBanner);

    private void Hit(MapUnit victim)
    {
        CauseCalcuDamage(victim);
        // Comes after the damage, so behaviours hung on AFTER_ATTACK find the victim as the hit
        // left it.
        originUnit.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_ATTACK, victim);
    }
}
