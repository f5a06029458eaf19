/*
 * Works in two steps joined by isActive: the first trigger marks a shot at distance 1 and sets its
 * attack factor, the second carries out the recoil and the spray.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A point-blank shot hits harder, sprays the three cells behind the target and throws the owner back.</summary>
public sealed class Ability_Ammo_Grapeshot : AbilityBase
{
    private readonly float pointBlankFactor;
    private readonly float sprayRatio;

    public Ability_Ammo_Grapeshot(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int size, pointBlankFactor, sprayRatio) = (config.Int(0), config.Float(1), config.Float(2));
        Mechanic<Ability_Base_Magazine>()?.SetLimit(size);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Set anew on each trigger, so a distant or missing target clears an older mark.
        isActive = target is not null && originUnit.DistanceTo(target) == 1;
        if (isActive) Exchange?.attackCoe = pointBlankFactor;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive || target is null) return;
        isActive = false;
        OnAbilityEffect();
        if (originUnit.MainStepToward(target) is not { } ahead) return;

        // Victims are chosen before the recoil and struck after it, so the owner's move does not
        // change who is hit.
        var victims = Sprayed(target.CurrentGrid.Offset(ahead), ahead);
        var start = originUnit.CurrentGrid;
        // If the cell behind is missing, not arrivable or refused by TeleportTo, the owner stays
        // put and the spray still follows.
        if (start.Offset(-ahead) is { } back && back.CheckArrivable() && originUnit.TeleportTo(back, commit: false))
        {
            originUnit.SlideFrom(start, 0.2f, Ease.InQuart);
        }
        foreach (var victim in victims) CauseCalcuDamage(victim, sprayRatio);
    }

    private List<MapUnit> Sprayed(MapGrid? behind, Coord ahead)
    {
        if (behind is null) return [];
        // The row lies across the line of fire: with the target at (5, 3) and ahead (1, 0), it is
        // (6, 3), (6, 2) and (6, 4).
        var across = ahead.X == 0 ? Coord.Right : Coord.Up;
        var row = MapUtils.GetGrids([behind.Coord, behind.Coord - across, behind.Coord + across]);
        return row.Units(originUnit.GetEnemyFaction());
    }
}
