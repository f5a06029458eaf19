namespace Cairnway.Game.Abilities;

/// <summary>A shot along a row or column borrows the attack of every ally that it passes.</summary>
public sealed class Ability_Ammo_TeamAttack : AbilityBase
{
    public Ability_Ammo_TeamAttack(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int size = config.Int(0);
        Mechanic<Ability_Base_Magazine>()?.SetLimit(size);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        if (target is null) return;
        int attack = originUnit.CellsBetween(target).Units().Where(originUnit.IsAllyOf).Sum(ally => ally.unitData.lastAttack);
        if (attack <= 0) return;
        OnAbilityEffect();
        Grant(AttributeType.ATTACK, attack);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
