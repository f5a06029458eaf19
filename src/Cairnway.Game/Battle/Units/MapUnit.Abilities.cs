namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    /// <summary>In order of creation, which is the order in which they hear events.</summary>
    public readonly List<AbilityBase> abilities = [];

    /// <summary>Held apart from the list: it ignores conditions, cooldown, silence and death.</summary>
    public AbilityBase? bloodAbility;

    /// <summary>The listed abilities, then the blood ability.</summary>
    public IEnumerable<AbilityBase> AllAbilities => bloodAbility is null ? abilities : abilities.Append(bloodAbility);

    /// <summary>Gives the unit an ability, unless it holds that id already.</summary>
    public void AddAbility(long abilityID)
    {
        if (GetAbility(abilityID) is null && CreateAbility(abilityID) is { } ability) abilities.Add(ability);
    }

    public void RemoveAbility(long abilityID)
    {
        if (GetAbility(abilityID) is not { } ability) return;
        ability.Clear();
        abilities.Remove(ability);
    }

    /// <summary>
    /// Ends every ability, the blood ability too, so that no listener of a fallen unit acts on. They stay listed, so that a
    /// dead unit can still be asked what it could do.
    /// </summary>
    public void ClearAbility()
    {
        foreach (var ability in AllAbilities.ToArray()) ability.Clear();
    }

    public AbilityBase? GetAbility(long abilityID) => abilities.Find(ability => ability.abilityConfig.configID == abilityID);

    public bool CheckAbilityExist(string className) => TryGetAbiltiyByClassName<AbilityBase>(className) is not null;

    public T? TryGetAbiltiyByClassName<T>(string className) where T : AbilityBase =>
        abilities.Find(ability => ability.abilityConfig.CSScript == className) as T;

    /// <summary>The unit's first ability of a class, if it has one.</summary>
    public T? FindAbility<T>() where T : AbilityBase => TryGetAbiltiyByClassName<T>(typeof(T).Name);

    /// <summary>Fires a battle event: first the global listeners hear it, then the blood ability, then the list.</summary>
    public void CheckUnitBehaviorTrigger(
        UnitBehaviorTrigger trigger, MapUnit? target = null, bool checkAll = true, bool ignoreDead = true)
    {
        if (checkAll) BattleControl.Current.CheckEventTrigger(trigger, this, target);
        bloodAbility?.HearUngated(trigger, target);
        if ((ignoreDead && !IsOnMap) || Has(BuffEffectType.SILENCE)) return;

        // By index, so that an ability gained during the event hears it too.
        for (int i = 0; i < abilities.Count; i++)
        {
            var ability = abilities[i];
            ability.Hear(trigger, target);

            // One that has just left the list must not cost its successor the event.
            if (abilities.ElementAtOrDefault(i) != ability && !abilities.Contains(ability)) i--;
        }
    }

    private void CreateAbilities()
    {
        foreach (long id in unitData.ability.ToArray())
        {
            if (CreateAbility(id) is { } ability) abilities.Add(ability);
        }
        if (unitData.blood != 0) bloodAbility = CreateAbility(unitData.blood);
    }

    private AbilityBase? CreateAbility(long id) =>
        ConfigDataStore.GetDataJObject<AbilityConfig>(Sheet.Ability, id) is { } config
            ? AbilityFactory.Create(this, config)
            : null;
}
