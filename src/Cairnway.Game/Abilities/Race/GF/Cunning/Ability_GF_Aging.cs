namespace Cairnway.Game.Abilities;

/// <summary>Cuts the target's maximum health to what it has left. Unless a boss or a hero, it also forgets an ability.</summary>
public sealed class Ability_GF_Aging(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is not { IsOnMap: true }) return;
        isActive = false;
        OnAbilityEffect();
        target.unitData.extraHealth -= target.unitData.MissingHealth;
        target.unitInfo.UpdateHpSlider();
        if (target is { IsHero: false, unitData.isBoss: false, abilities.Count: > 0 })
            target.RemoveAbility(target.abilities.Pick().abilityConfig.configID);
    }
}
