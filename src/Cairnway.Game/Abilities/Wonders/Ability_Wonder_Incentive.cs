/*
 * Gives the configured buff to the source of the trigger, provided it is a hero; the target plays
 * no part.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A hero gets a buff.</summary>
public sealed class Ability_Wonder_Incentive(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is { IsHero: true }) source.AddBuffItem(buff);
    }
}
