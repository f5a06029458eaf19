namespace Cairnway.Game.Abilities;

/// <summary>Puts all its health into one strike, and dies of it.</summary>
public sealed class Ability_Monster_Sacrifice(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        TakeBack();
        Grant(AttributeType.ATTACK, Stats.curHealth);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        TakeBack();
        originUnit.UnitDeath(true);
    }
}
