namespace Cairnway.Game.Abilities;

/// <summary>Healing a hero beyond its maximum raises the maximum.</summary>
public sealed class Ability_Wonder_Toad(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) =>
        Heroes.ForEach(hero => hero.unitData.overRecover = true);
}
