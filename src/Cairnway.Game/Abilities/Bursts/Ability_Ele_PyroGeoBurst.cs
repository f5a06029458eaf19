namespace Cairnway.Game.Abilities;

/// <summary>A blast that leaves an element on the nine cells around the target.</summary>
public sealed class Ability_Ele_PyroGeoBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly long residue = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect(target);
        Burst.Fire(target, damage);
        target.CurrentGrid.Square(1).ForEach(grid => grid.AddElement(residue));
    }
}
