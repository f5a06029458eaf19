/*
 * Runs when the owner or one of its living puppets is the source of a global trigger. The puppet
 * mechanic supplies the possible far ends, and each one in line with the source gets an arc that
 * damages the enemies on the cells between.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Lightning arcs between the owner and a puppet in its row or column, through the enemies between them.</summary>
public sealed class Ability_Liuli_Conductive(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string SparkEffect = "BulletHit_Elc_Blue";
    private const string ArcEffect = "Effect_Electric_Blue";

    private readonly int dice = config.Int(0);
    private readonly int sides = config.Int(1);

    private Ability_Liuli_Twin? Core => Mechanic<Ability_Liuli_Twin>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is null || Core?.GetFriends() is not { } puppets) return;
        // The owner arcs to each puppet but a puppet only to the owner, so two puppets are never
        // joined. Another source gets an empty list.
        List<MapUnit> ends = source == originUnit ? puppets : puppets.Contains(source) ? [originUnit] : [];
        foreach (var end in ends.Where(end => source.LineTo(end) is not null))
        {
            OnAbilityEffect(source);
            Conductive(source, end);
        }
    }

    private void Conductive(MapUnit startUnit, MapUnit endUnit)
    {
        foreach (var grid in startUnit.CellsBetween(endUnit))
        {
            if (grid.mapUnit is not { } victim || !startUnit.IsEnemyOf(victim)) continue;
            // The dice are rolled anew for each victim.
            startUnit.CauseDamageToUnit(victim, new AttackRecord(RollDice(dice, sides), AttackResult.Default, 1));
            Effects.Play(SparkEffect, 1, grid);
        }
        Effects.Play(SparkEffect, 1, startUnit.CurrentGrid);
        Effects.Play(SparkEffect, 1, endUnit.CurrentGrid);
        Effects.Beam(ArcEffect, 0.7f, startUnit.CurrentGrid.WorldPos, endUnit.CurrentGrid.WorldPos);
    }
}
