/*
 * Compares the owner's health on each trigger and grants or takes back the flat reduction to
 * match.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage while unhurt.</summary>
public sealed class Ability_JY_Fearless : AbilityBase
{
    private readonly int reduction;

    public Ability_JY_Fearless(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        reduction = config.Int(0);
        // Covers an unhurt owner from the start; reduction must already be set by then.
        OnAbilityTrigger(null);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stats.MissingHealth > 0)
        {
            TakeBack();
        }
        else if (!HasGranted)
        {
            Grant(AttributeType.FIXEDREDUCE, reduction);
            OnAbilityEffect();
        }
    }
}
