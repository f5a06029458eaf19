namespace Cairnway.Game.Abilities;

/// <summary>Builds under every hero at once, and changes how long the works last.</summary>
public sealed class Ability_Engineer_SimpleBuild : AbilityBase
{
    public Ability_Engineer_SimpleBuild(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        int turns = config.Int(0);
        Core?.SetAllBuild();
        Core?.SetImprove(turns);
    }

    private Ability_Engineer_Fortifications? Core => Mechanic<Ability_Engineer_Fortifications>();
}
