/*
 * Holds a flat damage reduction, sized by the adjacent allies at the first trigger, until the
 * second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage for each adjacent ally.</summary>
public sealed class Ability_Monster_SpearArray(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int reductionPerAlly = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        // The count is not renewed while the reduction is held.
        if (HasGranted || originUnit.AlliesInDiamond(1) is not [_, ..] rank) return;
        OnAbilityEffect();
        // Three allies at 2 each take off 6.
        Grant(AttributeType.FIXEDREDUCE, rank.Count * reductionPerAlly);
    }

    public override void OnAbilityTriggerII(MapUnit? attacker) => TakeBack();
}
