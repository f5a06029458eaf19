namespace Cairnway.Game.Abilities;

/// <summary>Lends a buff to the hero with the least health, from one event to another.</summary>
public sealed class Ability_Wonder_Blur(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);

    private MapUnit? veiled;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        veiled = Heroes.MinBy(hero => hero.unitData.curHealth);
        veiled?.AddBuffItem(buff);
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        if (veiled is { IsOnMap: true }) veiled.TryRemoveBuff(buff);
    }
}
