namespace Cairnway.Game.Abilities;

/// <summary>Copies the abilities of the last target, in place of those copied before. Bosses keep their secrets.</summary>
public sealed class Ability_GF_StealAbility(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly List<long> learnAbilities = [];
    private List<long> tempAbilities = [];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { unitData.isBoss: false }) return;
        OnAbilityEffect();
        isActive = true;
        tempAbilities = target.abilities.ConvertAll(ability => ability.abilityConfig.configID);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        foreach (long id in learnAbilities) originUnit.RemoveAbility(id);
        learnAbilities.Clear();

        // Only what the copy added is handed back next time: an ability the owner had of its own stays with it.
        learnAbilities.AddRange(tempAbilities.Where(id => originUnit.GetAbility(id) is null));
        foreach (long id in learnAbilities) originUnit.AddAbility(id);
    }
}
