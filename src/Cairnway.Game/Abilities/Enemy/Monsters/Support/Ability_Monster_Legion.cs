/*
 * Shares attack between members on construction, and takes one share from the owner when a member
 * that is no enemy sets off the global trigger.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Has more attack for every other member of the legion on its side.</summary>
public sealed class Ability_Monster_Legion : AbilityBase
{
    private readonly int attackPerMember;

    public Ability_Monster_Legion(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        attackPerMember = config.Int(0);
        OnAbilityEffect();
        // Both ends of each pair gain: with three members found, the owner gets three shares and
        // each of them one.
        foreach (var member in unit.Side().Where(ally => ally.CheckAbilityExist(config.CSScript)))
        {
            Adjust(AttributeType.ATTACK, attackPerMember);
            member.unitData.PropertyAdjust(AttributeType.ATTACK, attackPerMember);
        }
    }

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // A null source ends here too, since ?. then yields null.
        if (source?.GetAbility(abilityConfig.configID) is null || originUnit.IsEnemyOf(source)) return;
        Adjust(AttributeType.ATTACK, -attackPerMember);
    }
}
