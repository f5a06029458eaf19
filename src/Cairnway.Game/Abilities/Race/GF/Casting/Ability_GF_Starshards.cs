/*
 * On a completed cast, picks one cell around the nearest enemy and leaves the fall to Meteor,
 * which gets the damage as a callback.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A completed cast drops a star on or beside the nearest enemy.</summary>
public sealed class Ability_GF_Starshards(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);
    private readonly int elementID = config.Int(1);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true }) return;
        OnAbilityEffect();
        // With no enemy cell to be found, the star falls around the owner instead.
        var centre = MapUtils.GetClosestEnemyGrid(originUnit) ?? originUnit.CurrentGrid;
        Play(StarAttack(centre.Square(1).Pick()));
    }

    private IEnumerator<Wait> StarAttack(MapGrid impact) =>
        Meteor.Fall(() => impact, originUnit.GetEnemyFaction(), enemy => CauseFixedDamage(enemy, damage), elementID);
}
