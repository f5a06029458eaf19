/*
 * Arms itself on the second trigger once three attacks are counted, then starts a chain of queued
 * follow-up strikes on the next first trigger, with the rage level as its counter; the third
 * trigger clears the count.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The fourth attack of a count is followed by a strike on a random neighbour for each level of rage.</summary>
public sealed class Ability_Xueao_ChainFlurry(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int ArmingCount = 3;

    private readonly float ratio = config.Float(0);
    private int times;

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        level++;
        if (!isActive || Rage is not { } rage) return;
        isActive = false;
        OnAbilityEffect();
        times = rage.GetRageLevel();
        Select2Attack();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => isActive |= level == ArmingCount;

    public override void OnAbilityTriggerIII(MapUnit? target) => level = 0;

    private void Select2Attack()
    {
        // Rage level 2 sets times to 2: it drops to 1 for the first strike and to 0 for the
        // second, which ends the chain. Neighbours are looked up anew before each pick, and
        // finding none ends it too.
        times--;
        if (originUnit.EnemiesInSquare(1) is [_, ..] neighbours) Queue(FlurryAttack(neighbours.Pick()));
    }

    private IEnumerator<Wait> FlurryAttack(MapUnit targetUnit)
    {
        yield return Wait.For(FollowUpStrike(targetUnit, ratio));
        if (times > 0) Select2Attack();
    }
}
