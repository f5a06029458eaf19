namespace Cairnway.Game.Abilities;

/// <summary>Answers a strike with one that ignores armour and adds the damage taken.</summary>
public sealed class Ability_QT_Revenge(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (Exchange?.attackRecord is { } strike) level = strike.finalDamage;
    }

    public override void OnAbilityTriggerII(MapUnit? attacker)
    {
        OnAbilityEffect();
        Grant(AttributeType.FIXEDADDITION, level);
        Grant(AttributeType.ARMORPENETRATION, AllArmor);
    }

    public override void OnAbilityTriggerIII(MapUnit? attacker)
    {
        if (TakeBack()) level = 0;
    }
}
