namespace Cairnway.Game.Abilities;

/// <summary>Joins in when an ally strikes an enemy within the owner's reach.</summary>
public sealed class Ability_Monster_SynergyAttack(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsAllyOf(source) || !originUnit.IsEnemyOf(target)) return;
        if (!originUnit.AttackArea().Contains(target.CurrentGrid)) return;
        OnAbilityEffect();
        Play(PursueAttack(target));
    }

    private IEnumerator<Wait> PursueAttack(MapUnit targetUnit) => FollowUpStrike(targetUnit, 1, Banner.Joint);
}
