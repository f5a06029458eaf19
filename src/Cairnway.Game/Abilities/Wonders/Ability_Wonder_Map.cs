namespace Cairnway.Game.Abilities;

/// <summary>Scales what map elements do.</summary>
public sealed class Ability_Wonder_Map : AbilityBase
{
    public Ability_Wonder_Map(AbilityConfig config) : base(config) => Map.elementIntensity = config.Float(0);
}
