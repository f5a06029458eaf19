/*
 * Sets the counter total once, at construction, while the range bonus is granted by the first
 * trigger and withdrawn by the second. The third signals the effect only while that bonus is held.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Counter-strikes any number of times, at any range.</summary>
public sealed class Ability_QT_UnlimitedCA : AbilityBase
{
    private const int Counters = 99;
    private const int ExtraRange = 24;

    public Ability_QT_UnlimitedCA(MapUnit unit, AbilityConfig config) : base(unit, config) =>
        Stats.counterTotal = Counters;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!HasGranted) Grant(AttributeType.ATTACKRANGE, ExtraRange);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (HasGranted) OnAbilityEffect();
    }
}
