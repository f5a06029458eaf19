namespace Cairnway.Game.Abilities;

/// <summary>Copies the owner's own elements to the nearest enemy, a stack for every turn they have left.</summary>
public sealed class Ability_GF_ElementalTransfer(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long[] idList = config.AllLongs();

    private Ability_Base_Element? Elements => Mechanic<Ability_Base_Element>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        var stacks = idList.SelectMany(id => Enumerable.Repeat(id, TurnsLeft(id))).ToList();
        if (stacks.Count == 0 || Elements is not { } elements || MapUtils.GetClosestEnemyGrid(originUnit) is not { } grid) return;
        OnAbilityEffect();
        foreach (long id in stacks) elements.AddElement2Target(grid.mapUnit, id);
    }

    private int TurnsLeft(long buffID) => Math.Max(originUnit.TryGetBuffByID(buffID)?.leftTime ?? 0, 0);
}
