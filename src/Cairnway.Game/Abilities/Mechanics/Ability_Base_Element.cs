namespace Cairnway.Game.Abilities;

/// <summary>
/// Stacks elements on enemies. A sixth stack bursts, joined by three stacks of another element if there are any.
/// </summary>
public sealed class Ability_Base_Element(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int BurstStacks = 6;
    private const int JoiningStacks = 3;
    private const long FirstBurstRow = 33300;
    private const int BurstRowStep = 10;

    /// <summary>The stacking buffs of Cryo, Electr, Geo, Hydra, Pyro and Vent.</summary>
    public static readonly long[] elementIdList = [3301, 3302, 3303, 3304, 3305, 3306];

    /// <summary>Each main element has six rows: its own burst, then one for each other element in order.</summary>
    public static long BurstRow(long mainId, long subId)
    {
        int main = Array.IndexOf(elementIdList, mainId);
        int rank = Array.IndexOf(Array.FindAll(elementIdList, id => id != mainId), subId) + 1;
        return FirstBurstRow + BurstRowStep * (main * elementIdList.Length + rank);
    }

    public void AddElement2Target(MapUnit? target, long Id)
    {
        if (target?.AddBuffItem(Id) is not { count: >= BurstStacks }) return;
        target.TryRemoveBuff(Id);

        var joining = elementIdList.Select(target.TryGetBuffByID).FirstOrDefault(buff => buff?.count >= JoiningStacks);
        if (joining is not null)
        {
            joining.count -= JoiningStacks;
            if (joining.count == 0) target.RemoveBuffItem(joining.buffConfig.configID);
            target.unitInfo.UpdateBuff();
        }
        CheckElementalBurst(target, Id, joining?.buffConfig.configID ?? 0);
    }

    /// <summary>Fires the burst of a pair of elements once; a <paramref name="subId"/> of 0 is none.</summary>
    public void CheckElementalBurst(MapUnit target, long mainId, long subId) =>
        AbilityFactory.Create(originUnit, AbilityConfig.Get(BurstRow(mainId, subId)))?.OnAbilityTrigger(target);
}
