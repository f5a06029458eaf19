namespace Cairnway.Game.Abilities;

/// <summary>What befalls a hero adds shells to the reward.</summary>
public sealed class Ability_Wonder_Insurance(AbilityConfig config) : AbilityBase(config)
{
    private readonly int shells = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is { IsHero: true }) Battle.extraShell = Maths.SaturatingAdd(Battle.extraShell, shells);
    }
}
