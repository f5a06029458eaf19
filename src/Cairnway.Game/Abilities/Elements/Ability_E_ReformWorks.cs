namespace Cairnway.Game.Abilities;

/// <summary>Teaches two abilities to the unit that ends its action beside it and to the allies around it.</summary>
public sealed class Ability_E_ReformWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long firstAbility = config.Long(0);
    private readonly long secondAbility = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        if (visitor is null) return;
        foreach (var pupil in visitor.AlliesInSquare(1).Append(visitor))
        {
            pupil.AddAbility(firstAbility);
            pupil.AddAbility(secondAbility);
        }
    }
}
