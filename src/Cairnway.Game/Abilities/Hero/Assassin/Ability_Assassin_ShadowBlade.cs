/*
 * Works in three steps tied together by isActive: the first event arms, the second grants the
 * critical hit, and the third disarms, leaves the buff and takes the grant back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once armed, its next attack is a critical hit and leaves a buff.</summary>
public sealed class Ability_Assassin_ShadowBlade(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target) => isActive = true;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        // Stays armed here, because the third event checks isActive before it takes the grant
        // back.
        OnAbilityEffect();
        Grant(AttributeType.CRITCORRECTION, 1);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        target?.AddBuffItem(buff);
        TakeBack();
    }
}
