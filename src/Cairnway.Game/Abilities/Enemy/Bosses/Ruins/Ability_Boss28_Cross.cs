/*
 * The target's cell and each ruin's cell serve in turn as the centre of the same cross.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes along the whole row and column of its target, and of every ruin.</summary>
public sealed class Ability_Boss28_Cross(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string CrossEffect = "Effect_RuinCross";

    private readonly long ruin = config.Long(0);
    private readonly int damage = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        StrikeCross(target.CurrentGrid);
        // The crosses are struck separately, so a victim standing in two of them takes the damage
        // twice: 10 for a damage of 5.
        foreach (var element in Map.ElementsOf(ruin)) StrikeCross(element.Grid);
    }

    private void StrikeCross(MapGrid centre)
    {
        Effects.Play(CrossEffect, 2, centre.FootPos);
        // Arms as long as the map is wide reach both side edges from any column.
        foreach (var victim in centre.Cross(Map.mapWidth).Units(originUnit.GetEnemyFaction())) CauseFixedDamage(victim, damage);
    }
}
