namespace Cairnway.Game.Abilities;

/// <summary>Raises a crystal on a random free cell that has never held an element.</summary>
public sealed class Ability_Boss12_SummonCrystal(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long crystal = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (Map.AllGrids().Free().FindAll(grid => !grid.HasHeldElement) is [_, ..] sites) sites.Pick().AddElement(crystal);
    }
}
