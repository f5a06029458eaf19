/*
 * The trigger picks the farthest enemy and a free cell near it, and the coroutine teleports there
 * and freezes outward in two timed rings. The struck set, shared by both rings, keeps an enemy
 * from being hit twice in one leap.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Leaps beside the farthest enemy and sends two rings of frost out from the landing.</summary>
public sealed class Ability_Boss7_FrostLeap : AbilityBase
{
    private const string BlinkEffect = "Effect_Blink";
    private const string LandingEffect = "Effect_Burst";
    private const string FrostEffect = "Effect_IcyPath";
    private const int ShortestLeap = 4;

    private readonly int damage;
    private readonly long buff;

    public Ability_Boss7_FrostLeap(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (damage, buff) = (config.Int(0), config.Long(1));
        ResetCoolDown();
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // If even the farthest enemy is under 4 away, so are the rest, and there is no leap.
        if (originUnit.EnemiesFarthestFirst() is not [var prey, ..] || originUnit.DistanceTo(prey) < ShortestLeap) return;
        OnAbilityEffect();
        if (prey.CurrentGrid.NearestFreeToward(originUnit.CurrentGrid) is { } landing) Play(LeapAttack(landing));
    }

    private IEnumerator<Wait> LeapAttack(MapGrid targetGrid)
    {
        // Kept before the teleport, since CurrentGrid will no longer give the departure cell.
        var start = originUnit.CurrentGrid;
        Map.mapCamera.FocusOnAction(targetGrid.WorldPos);
        yield return Wait.Seconds(0.2f);

        // The teleport can still fail after the wait, and then nothing is frozen.
        if (!originUnit.TeleportTo(targetGrid, commit: false)) yield break;
        Effects.Play(BlinkEffect, 2, start);
        Effects.Play(LandingEffect, 2, targetGrid);
        HashSet<MapUnit> struck = [];
        Freeze(targetGrid.Diamond(1), originUnit.EnemiesInDiamond(1));
        yield return Wait.Seconds(0.2f);

        // Effects cover only the outer ring, but the enemy list covers the whole radius; struck
        // filters out those already hit.
        Freeze(targetGrid.Diamond(2).Except(targetGrid.Diamond(1)), originUnit.EnemiesInDiamond(2));
        yield return Wait.Seconds(0.1f);

        void Freeze(IEnumerable<MapGrid> ring, List<MapUnit> enemies)
        {
            foreach (var grid in ring) Effects.Play(FrostEffect, 3, grid);
            // Add returns false for a unit already in the set, so the filter also does the
            // recording.
            foreach (var victim in enemies.Where(struck.Add))
            {
                victim.AddBuffItem(buff);
                CauseFixedDamage(victim, damage);
            }
        }
    }
}
