/*
 * Spans two events: the first remembers a marksman hero whose target is not dead, and the second
 * lets that hero move again if it is the source there too.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A marksman whose target survives may move again.</summary>
public sealed class Ability_Wonder_Assassin(AbilityConfig config) : AbilityBase(config)
{
    private const int Marksman = 4;

    private readonly int movePoints = config.Int(0);

    private MapUnit? tempUnit;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is { IsHero: true, unitData.category: Marksman } && target is { IsDead: false }) tempUnit = source;
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        var shooter = tempUnit;
        // Cleared before the checks, so a mark never carries over to a later event.
        tempUnit = null;
        if (shooter is null || source != shooter) return;
        OnAbilityEffect(shooter);
        MoveAgain(shooter, movePoints);
    }
}
