namespace Cairnway.Game.Abilities;

/// <summary>Throws out pickups around the unit that ends its action beside it.</summary>
public sealed class Ability_E_EnergyWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int count = config.Int(0);
    private readonly long pickup = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        for (int i = 0; i < count; i++) visitor?.CurrentGrid.ThrowOut(pickup);
    }
}
