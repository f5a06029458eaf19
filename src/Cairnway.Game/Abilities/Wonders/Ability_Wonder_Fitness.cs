namespace Cairnway.Game.Abilities;

/// <summary>A unit of the player with no ally near gets a buff.</summary>
public sealed class Ability_Wonder_Fitness(AbilityConfig config) : AbilityBase(config)
{
    private const int Range = 2;

    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true } || source.AlliesInSquare(Range).Count > 0) return;
        OnAbilityEffect(source);
        source.AddBuffItem(buff);
    }
}
