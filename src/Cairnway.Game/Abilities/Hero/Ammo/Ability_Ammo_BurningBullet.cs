namespace Cairnway.Game.Abilities;

/// <summary>Leaves a map element under the target.</summary>
public sealed class Ability_Ammo_BurningBullet(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long residue = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target) => target?.CurrentGrid.AddElement(residue);
}
