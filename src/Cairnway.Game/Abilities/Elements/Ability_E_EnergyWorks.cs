namespace Cairnway.Game.Abilities;

/// <summary>Throws out pickups around the unit that ends its action beside it, once a turn for each unit.</summary>
public sealed class Ability_E_EnergyWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private readonly int count = config.Int(0);
    private readonly long pickup = config.Long(1);
    private readonly HashSet<(MapUnit Visitor, int Turn)> served = [];

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        // A pickup may grant a move, which would end beside the works again, and so on for ever.
        if (visitor is null || !served.Add((visitor, Turns.currentTurn))) return;
        for (int i = 0; i < count; i++) visitor.CurrentGrid.ThrowOut(pickup);
    }
}
