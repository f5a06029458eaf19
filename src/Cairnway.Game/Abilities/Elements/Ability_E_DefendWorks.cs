namespace Cairnway.Game.Abilities;

/// <summary>Gives a buff to the unit that ends its action beside it and to its adjacent allies.</summary>
public sealed class Ability_E_DefendWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly long buff = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        if (visitor is null) return;
        foreach (var sheltered in visitor.AlliesInDiamond(1).Prepend(visitor)) sheltered.AddBuffItem(buff);
    }
}
