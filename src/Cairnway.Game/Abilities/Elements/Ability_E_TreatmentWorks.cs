namespace Cairnway.Game.Abilities;

/// <summary>Heals and cleanses the worst hurt among the unit that ends its action beside it and the allies near it.</summary>
public sealed class Ability_E_TreatmentWorks(MapElement element, AbilityConfig config) : AbilityBase(element, config)
{
    private const int Range = 2;

    private readonly int healing = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target) => Terrain.ClearSite(originElement);

    public override void OnAbilityTriggerIV(MapUnit? visitor)
    {
        var patient = visitor?.AlliesInSquare(Range).Append(visitor).MaxBy(unit => unit.unitData.MissingHealth);
        patient?.UnitCure(healing);
        patient?.PurifyAllBuff();
    }
}
