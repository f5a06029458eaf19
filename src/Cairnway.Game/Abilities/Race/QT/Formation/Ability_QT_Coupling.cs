namespace Cairnway.Game.Abilities;

/// <summary>Rises to the attack of its strongest neighbour or, being the strongest, raises them all to its own.</summary>
public sealed class Ability_QT_Coupling(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.AlliesInDiamond(1) is not [_, ..] allies) return;
        OnAbilityEffect();
        int strongest = allies.Max(ally => ally.unitData.lastAttack);
        if (Stats.lastAttack < strongest)
        {
            Grant(AttributeType.ATTACK, strongest - Stats.lastAttack);
            return;
        }
        foreach (var ally in allies) Grant(ally, AttributeType.ATTACK, Stats.lastAttack - ally.unitData.lastAttack);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
