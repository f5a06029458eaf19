/*
 * Draws up to count enemies from the whole list, whatever their distance and whoever the target
 * is.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on enemies picked at random.</summary>
public sealed class Ability_Ranger_HuntingMark(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);
    private readonly int count = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Leaves before the effect is announced if there is nobody to pick.
        if (originUnit.Enemies() is not [_, ..] enemies) return;
        OnAbilityEffect();
        foreach (var enemy in enemies.PickUpTo(count)) enemy.AddBuffItem(buff);
    }
}
