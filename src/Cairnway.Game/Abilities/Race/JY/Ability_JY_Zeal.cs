namespace Cairnway.Game.Abilities;

/// <summary>Shortens the cooldowns of all the owner's abilities, its own included.</summary>
public sealed class Ability_JY_Zeal(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var ability in originUnit.abilities) ability.ReduceCoolDown();
    }
}
