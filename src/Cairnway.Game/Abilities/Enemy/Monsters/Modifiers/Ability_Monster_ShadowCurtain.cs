/*
 * Grants a damage reduction on the first trigger and ends it on the second.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Takes less damage, once in a battle.</summary>
public sealed class Ability_Monster_ShadowCurtain(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float reduction = config.Float(0);
    /// <summary>
    /// Counts the uses left, and nothing here refills it.
    /// </summary>
    private int time = 1;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (time <= 0) return;
        time--;
        Grant(AttributeType.MULTIPLIERREDUCE, reduction);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // The effect shows only if there was a reduction to take back.
        if (TakeBack()) OnAbilityEffect();
    }
}
