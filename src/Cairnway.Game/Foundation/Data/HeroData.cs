namespace Cairnway.Game.Foundation;

/// <summary>A hero of a run, or one on offer to it.</summary>
public sealed class HeroData : BaseObject
{
    public int category;
    public int type;
    public UnitRace race;
    public int population;
    public bool isRandom;
    public int maxHp;
    public int attack;
    public int armor;
    public int movePoint;
    public int attackRange;

    /// <summary>The blood ability; 0 for none.</summary>
    public long blood;

    /// <summary>The first ability is innate.</summary>
    public List<long> ability;

    /// <summary>False while the hero is injured.</summary>
    public bool fightable = true;

    /// <summary>The highest level the hero can reach.</summary>
    public int abilityLimit;

    /// <summary>The limit has been raised by a break-through.</summary>
    public bool abilityExpanse;

    /// <summary>The experience still needed for the next level.</summary>
    public int remianExp;

    public int totalExp;

    /// <summary>Levels gained whose ability is not chosen yet.</summary>
    public int skillPoint;

    /// <summary>Battles fought.</summary>
    public int playNum;

    /// <summary>The abilities on offer for the next pick.</summary>
    public List<long>? pickAbilityList;

    public long configID;

    /// <summary>What level-ups have added to each stat.</summary>
    public Dictionary<AttributeType, int>? lvupAdjust;

    public HeroData(long configID)
    {
        var config = HeroConfig.Get(configID);
        var tuning = UserDataManager.Tuning;
        this.configID = configID;
        category = config.category;
        type = config.type;
        race = config.race;
        population = config.population;
        isRandom = config.isRandom;
        maxHp = config.maxHp;
        attack = config.attack;
        armor = config.armor;
        movePoint = config.movePoint;
        attackRange = config.attackRange;
        ability = [.. config.ability];
        abilityLimit = tuning.abilityLimit;
        remianExp = totalExp = tuning.initialRemianExp;
        skillPoint = tuning.initialSkillPoint;
    }

    /// <summary>The level limits a hero can have: up to the tuning's, raised by the one break-through a hero may have.</summary>
    public static SavedRange LevelLimits => new(0, UserDataManager.Tuning.abilityLimit + 1);

    public int GetLevel() => skillPoint + ability.Count;

    public void LevelUp()
    {
        skillPoint = SavedRange.Count.Add(skillPoint, 1);
        RefreshExp(retainExp: false);
    }

    /// <summary>Gains experience point by point. Points beyond the level limit are lost.</summary>
    public void GainExp(int points)
    {
        for (; points > 0; points--)
        {
            if (remianExp > 1) remianExp--;
            else if (GetLevel() < abilityLimit) LevelUp();
        }
    }

    /// <summary>Sets the experience that the next level needs, keeping the progress made or starting afresh.</summary>
    public void RefreshExp(bool retainExp)
    {
        var level = GetLevel();
        if (level < abilityLimit)
        {
            totalExp = SavedRange.Count.Add(level, 2);
            remianExp = retainExp ? SavedRange.Count.Add(remianExp, 1) : totalExp;
        }
        else
        {
            totalExp = SavedRange.Count.Add(level, 1);
            remianExp = 0;
        }
    }

    /// <summary>
    /// Changes a stat, which stops at the end of its range; with <paramref name="needReset"/>, <see cref="ResetAbility"/> takes
    /// back exactly the change that was made.
    /// </summary>
    public void PropertyAdjust(AttributeType key, int value, bool needReset)
    {
        var change = value;
        switch (key)
        {
            case AttributeType.HEALTH: change = Adjust(ref maxHp, SavedRange.Health); break;
            case AttributeType.ATTACK: change = Adjust(ref attack, SavedRange.Stat); break;
            case AttributeType.ARMOR: change = Adjust(ref armor, SavedRange.Stat); break;
            case AttributeType.MOVEPOINT: change = Adjust(ref movePoint, SavedRange.Stat); break;
            case AttributeType.ATTACKRANGE: change = Adjust(ref attackRange, SavedRange.Stat); break;
            // The level-ups still remember it, so that taking them back says so again.
            default: Log.Error("not a useful property type"); break;
        }

        if (!needReset) return;
        lvupAdjust ??= [];
        lvupAdjust[key] = SavedRange.Stat.Add(lvupAdjust.GetValueOrDefault(key), change);

        int Adjust(ref int stat, SavedRange range)
        {
            var before = stat;
            stat = range.Add(stat, value);
            return stat - before;
        }
    }

    /// <summary>Trades every learned ability back for a skill point and undoes the level-ups' stat gains.</summary>
    public void ResetAbility()
    {
        while (ability.Count > 1)
        {
            ability.RemoveAt(ability.Count - 1);
            skillPoint = SavedRange.Count.Add(skillPoint, 1);
        }

        if (lvupAdjust is null) return;
        foreach (var (attribute, total) in lvupAdjust) PropertyAdjust(attribute, -total, needReset: false);
        lvupAdjust.Clear();
    }

    /// <summary>Raises the level limit by one, as far as a level limit goes.</summary>
    public void SetBreakThrough()
    {
        abilityExpanse = true;
        abilityLimit = LevelLimits.Add(abilityLimit, 1);
        if (remianExp == 0) RefreshExp(retainExp: false);
        if (blood == 0 && UserDataManager.Instance.CheckWonderFunc(WonderFunction.AncestralSpirit))
            blood = UserDataManager.Profile.unlockAbilities.GetRandomObj();
    }

    /// <summary>Draws abilities that suit the hero: as a new offer when <paramref name="pick"/>, else learned at once.</summary>
    public void GenerateRandomAbility(int times, bool pick)
    {
        var earlierOffer = new List<long>();
        var drawn = ability;
        if (pick)
        {
            drawn = pickAbilityList ??= [];
            earlierOffer.AddRange(drawn);
            drawn.Clear();
        }
        else
        {
            times = Math.Min(times, abilityLimit - GetLevel());
        }
        if (times <= 0) return;

        var candidates = ConfigDataStore.GetLimitConfigIDList(Sheet.Ability, "race", "category",
            cell => (UnitRace)cell.AsInt() is var wanted && (wanted == UnitRace.NONE || wanted == race),
            cell => GameBasicUtils.StringToIntArray(cell.AsText(), ',').Contains(category)) ?? [];
        while (times > 0 && candidates.Count > 0)
        {
            // A drawn id leaves the candidates whether it is taken or not, as it would be refused if drawn again.
            var id = candidates.TakeRandomObj();
            if (CheckIsRepeat(id) || earlierOffer.Contains(id)) continue;
            drawn.Add(id);
            times--;
        }
    }

    /// <summary>Ids that differ only in their last digit are grades of one ability.</summary>
    public bool CheckIsRepeat(long targetID) => ability.Exists(id => id / 10 == targetID / 10);
}
