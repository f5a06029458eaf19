namespace Cairnway.Game.Abilities;

/// <summary>Once for each arming, a hero who neither moves nor attacks lets a random spent hero act again.</summary>
public sealed class Ability_Wonder_Relay(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!isActive || source is not { IsHero: true, HasMoved: false } || Exchange?.attacker == source) return;
        if (Heroes.FindAll(hero => !hero.unitData.actionable) is not [_, ..] spent) return;
        isActive = false;
        OnAbilityEffect(source);
        ActionAgain(spent.Pick());
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target) => isActive = true;
}
