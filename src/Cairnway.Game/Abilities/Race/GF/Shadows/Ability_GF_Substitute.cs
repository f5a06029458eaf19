/*
 * Reacts to an attack aimed at the owner: moves it one step away from the source, adds the buff,
 * and makes a phantom on the old cell the defender.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Steps away from an attack and leaves a phantom to take it.</summary>
public sealed class Ability_GF_Substitute(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const float SlideSeconds = 0.2f;

    private readonly long buffID = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target != originUnit || source is null || ExchangeAimedAt(originUnit) is not { } exchange) return;
        var start = originUnit.CurrentGrid;
        // With no cell to step to, or one that cannot be entered, the owner stays and remains the
        // defender.
        if (start.Offset(originUnit.StepAwayFrom(source)) is not { } escape || !escape.CheckArrivable()) return;
        OnAbilityEffect();
        originUnit.TeleportTo(escape);
        originUnit.AddBuffItem(buffID);
        originUnit.SlideFrom(start, SlideSeconds);
        if (SummonPhantom(originUnit, start, 1) is { } phantom) exchange.defender = phantom;
    }
}
