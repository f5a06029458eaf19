/*
 * Works in two steps that share Markers: the first trigger marks up to count accessible cells, and
 * the second takes the marks and treats each cell by whether a unit stands there at that moment.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Marks random cells, then freezes whoever stands on them and ices over the empty ones.</summary>
public sealed class Ability_Monster_WinterHeart(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FrostEffect = "Effect_IcyPath";

    private readonly int count = config.Int(0);
    private readonly int damage = config.Int(1);
    private readonly long buff = config.Long(2);
    private readonly long element = config.Long(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Marks left from an earlier round would otherwise be struck along with the new ones.
        Markers.Clear();
        OnAbilityEffect();
        var ground = Map.AllGrids().FindAll(grid => grid.accessible);
        // The Count check keeps Pick from being called on an empty list.
        for (int i = 0; i < count && ground.Count > 0; i++) Markers.Mark(ground.Pick());
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        foreach (var grid in Markers.Take())
        {
            // The unit's side is not checked, so the owner's allies are hit too.
            if (grid.mapUnit is { } victim)
            {
                victim.AddBuffItem(buff);
                CauseFixedDamage(victim, damage);
            }
            else
            {
                grid.AddElement(element);
            }
            Effects.Play(FrostEffect, 3, grid);
        }
    }
}
