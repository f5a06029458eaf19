namespace Cairnway.Game.Abilities;

/// <summary>Sets back every enemy ability that has a cooldown, even one that is ready.</summary>
public sealed class Ability_Monster_TimeDilation(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var ability in originUnit.Enemies().SelectMany(enemy => enemy.abilities))
        {
            if (ability.abilityConfig.coolDown > 0) ability.coolDown++;
        }
    }
}
