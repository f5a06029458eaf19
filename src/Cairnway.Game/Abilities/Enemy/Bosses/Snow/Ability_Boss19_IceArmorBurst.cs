/*
 * Picks up to the configured number of accessible cells within three steps and treats each by who
 * stands there: an empty cell gets ice, an enemy a buff and then damage, and anyone else only sees
 * the effect.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Freezes random cells around itself, hurting the enemies on them and leaving ice on the empty ones.</summary>
public sealed class Ability_Boss19_IceArmorBurst(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FrostEffect = "Effect_IcyPath";
    private const int Radius = 3;
    private const int IceTurns = 2;

    private readonly int cells = config.Int(0);
    private readonly int damage = config.Int(1);
    private readonly long buff = config.Long(2);
    private readonly long ice = config.Long(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        var area = originUnit.CurrentGrid.Diamond(Radius).FindAll(grid => grid.accessible);
        // With 10 cells configured and 7 in reach the whole area is used; with 4, a pick of 4 is.
        foreach (var grid in cells >= area.Count ? area : area.PickUpTo(cells))
        {
            Effects.Play(FrostEffect, 3, grid);
            if (grid.mapUnit is not { } standing)
            {
                grid.AddElement(ice).lifecycle = IceTurns;
            }
            else if (originUnit.IsEnemyOf(standing))
            {
                standing.AddBuffItem(buff);
                CauseFixedDamage(standing, damage);
            }
        }
    }
}
