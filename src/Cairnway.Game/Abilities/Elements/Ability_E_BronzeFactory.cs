namespace Cairnway.Game.Abilities;

/// <summary>Turns out one of its monsters every turn.</summary>
public sealed class Ability_E_BronzeFactory(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long[] models = config.Longs(0, '_');

    public override void OnAbilityTriggerIII(MapUnit? target) =>
        Spawn(models.Pick(), originElement.Grid.NearestFree(), FactionTag.MONSTER);
}
