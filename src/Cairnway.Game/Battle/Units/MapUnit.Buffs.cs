namespace Cairnway.Game.Battle;

public sealed partial class MapUnit
{
    private const long ImmuneText = 900006;
    private const string PurifyEffect = "Effect_Purify";

    /// <summary>In the order gained, at most one for each buff id.</summary>
    public readonly List<BuffBase> buffList = [];

    /// <summary>One entry for each source of an effect, so that it lasts until the last source is gone.</summary>
    public readonly List<BuffEffectType> effectList = [];

    public void AddBuffEffect(BuffEffectType type) => effectList.Add(type);

    public void RemoveBuffEffect(BuffEffectType type) => effectList.Remove(type);

    public bool CheckEffectExist(BuffEffectType effectType) => effectList.Contains(effectType);

    /// <summary>Short for <see cref="CheckEffectExist"/>.</summary>
    public bool Has(BuffEffectType effect) => CheckEffectExist(effect);

    public bool CheckBuffExist(long buffID) => TryGetBuffByID(buffID) is not null;

    public BuffBase? TryGetBuffByID(long buffID) => buffList.Find(buff => buff.buffConfig.configID == buffID);

    public BuffBase? TryGetBuffByEffect(BuffEffectType effect) => buffList.Find(buff => buff.Grants(effect));

    /// <summary>Gives the unit a buff or renews the one it has. Returns null if the unit is gone or immune.</summary>
    public BuffBase? AddBuffItem(long buffID)
    {
        if (!IsOnMap) return null;
        var buff = TryGetBuffByID(buffID);
        var config = buff?.buffConfig ?? ConfigDataStore.GetDataJObject<BuffConfig>(Sheet.Buff, buffID);
        if (config is null) return null;
        if (IsImmuneTo(config))
        {
            BattleLog.BuffRefused(this, config);
            ShowMessage(ImmuneText);
            return null;
        }

        if (buff is null)
        {
            buff = new BuffBase(config, this);
            buff.InitData();
            buffList.Add(buff);
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.GETBUFF);
            BattleLog.BuffGained(this, buff);
        }
        else
        {
            buff.ResetBuffTime();
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.GETBUFF);
        }
        unitInfo.UpdateBuff();
        return buff;
    }

    /// <summary>Removes a buff that the unit is known to have; anything else is an error.</summary>
    public void RemoveBuffItem(long buffID)
    {
        if (!TryRemoveBuff(buffID)) Log.Error("BUFF IS NOT EXIST!");
    }

    /// <summary>Removes a buff that may have been refused, dispelled or outlived. Returns whether it was there.</summary>
    public bool TryRemoveBuff(long buffID) => RemoveBuffs(buff => buff.buffConfig.configID == buffID) > 0;

    /// <summary>Removes every buff that grants the effect.</summary>
    public void RemoveBuffItem(BuffEffectType type) => RemoveBuffs(buff => buff.Grants(type));

    /// <summary>Removes the harmful buffs that can be removed, and counts them.</summary>
    public int PurifyAllBuff()
    {
        int count = RemoveBuffs(buff => buff.IsHarmful && buff.buffConfig.dispelable);
        if (count > 0) Effects.Play(PurifyEffect, 2, CurrentGrid);
        return count;
    }

    /// <summary>Removes the helpful buffs that can be removed, and counts them.</summary>
    public int DispelAllBuff() => RemoveBuffs(buff => buff.IsHelpful && buff.buffConfig.dispelable);

    /// <summary>Floats a language text over the unit.</summary>
    public void ShowMessage(long languageID) => unitInfo.ShowMessage(Lang.Text(languageID));

    private bool IsImmuneTo(BuffConfig buff) =>
        (buff.immune && unitData.isBoss)
        || (BuffBase.IsHarmfulKind(buff.buffType) && Has(BuffEffectType.IMMUNITY))
        || (buff.dot && IsHero && UserDataManager.Instance.CheckWonderFunc(WonderFunction.RockSkin));

    private int RemoveBuffs(Predicate<BuffBase> matches)
    {
        int count = 0;
        foreach (var buff in BuffsLastToFirst().Where(buff => matches(buff)))
        {
            buffList.Remove(buff);
            buff.RemoveSelf();
            unitInfo.UpdateBuff();
            CheckUnitBehaviorTrigger(UnitBehaviorTrigger.REMOVEBUFF);
            count++;
        }
        return count;
    }

    /// <summary>Walks a copy, because every removal fires an event whose handlers may add and remove buffs.</summary>
    private IEnumerable<BuffBase> BuffsLastToFirst() => Enumerable.Reverse(buffList.ToArray()).Where(buffList.Contains);
}
