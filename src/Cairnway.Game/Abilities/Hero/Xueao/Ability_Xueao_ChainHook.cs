/*
 * Counts attacks in level. On the second trigger, with exactly one counted, it buffs the defender
 * and, if that unit stands two or more cells off, queues the owner's approach and a run of
 * strikes.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The second attack of a count hooks its target; from afar the owner steps in and strikes along the chain.</summary>
public sealed class Ability_Xueao_ChainHook(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float SecondsPerCell = 0.05f;

    private readonly float ratio = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => level++;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (level != 1 || target is null || Exchange?.defender is not { } defender) return;
        OnAbilityEffect();
        defender.AddBuffItem(buff);
        if (originUnit.DistanceTo(defender) < 2) return;
        if (originUnit.CurrentGrid.NearestFreeToward(defender.CurrentGrid) is { } step) Queue(ClawsAttack(target, step));
    }

    public override void OnAbilityTriggerIII(MapUnit? target) => level = 0;

    private IEnumerator<Wait> ClawsAttack(MapUnit targetUnit, MapGrid finalGrid)
    {
        // Measured once, from the target to the landing cell, and used for slide, wait and number
        // of strikes: 3 cells give a 0.15 s slide, a 0.25 s wait and three strikes. A failed
        // teleport skips only the slide.
        int distance = targetUnit.CurrentGrid.DistanceTo(finalGrid);
        var start = originUnit.CurrentGrid;
        if (originUnit.TeleportTo(finalGrid)) originUnit.SlideFrom(start, distance * SecondsPerCell);
        yield return Wait.Seconds(distance * SecondsPerCell + 0.1f);
        for (int i = 0; i < distance; i++) yield return Wait.For(FollowUpStrike(targetUnit, ratio));
    }
}
