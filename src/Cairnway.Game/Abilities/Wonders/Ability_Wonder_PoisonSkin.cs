namespace Cairnway.Game.Abilities;

/// <summary>The opponent of a unit of the player gets a buff.</summary>
public sealed class Ability_Wonder_PoisonSkin(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is { IsPlayer: true }) target?.AddBuffItem(buff);
    }
}
