/*
 * One trigger records a unit, and the other puts the curse on the last one recorded.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Remembers who hurt it last, and curses them.</summary>
public sealed class Ability_Ghost_LastWords(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long curse = config.Long(0);
    private MapUnit? revangeUnit;

    /// <summary>
    /// A trigger without a target keeps the earlier unit instead of forgetting it.
    /// </summary>
    public override void OnAbilityTrigger(MapUnit? target) => revangeUnit = target ?? revangeUnit;

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (revangeUnit is null) return;
        OnAbilityEffect();
        revangeUnit.AddBuffItem(curse);
    }
}
