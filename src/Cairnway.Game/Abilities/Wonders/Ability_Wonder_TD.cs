namespace Cairnway.Game.Abilities;

/// <summary>Gives every hero a buff after a turn in which no hero moved.</summary>
public sealed class Ability_Wonder_TD(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (isActive) Heroes.ForEach(hero => hero.AddBuffItem(buff));
        isActive = true;
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (source is { IsHero: true, HasMoved: true }) isActive = false;
    }
}
