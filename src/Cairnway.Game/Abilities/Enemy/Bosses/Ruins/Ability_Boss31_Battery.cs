/*
 * The first trigger posts four guns and the second fires them, with isActive telling whether guns
 * are waiting. The posts are kept only as marked cells in Markers, and AimOf works out each
 * direction from the cell, so nothing else is stored about a gun.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises a gun on each edge of its arena, and later fires each along its row or column.</summary>
public sealed class Ability_Boss31_Battery(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BatteryTemplate = "TME_Battery";
    private const string ShotEffect = "Effect_RuinLaser";
    private const int LastColumn = 13, LastRow = 9;

    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (isActive) return;
        isActive = true;
        originUnit.unitInfo.ShowMessage(abilityConfig.Name);
        // Each marked cell is later fired as a gun, so older marks must go first.
        Markers.Clear();
        // The bottom gun gets an even column from 2 to 10 and the top one an odd column from 3 to
        // 11; the left gun gets an even row from 2 to 6 and the right one an odd row from 3 to 7.
        // Facing guns therefore never share a lane, and none stands in a corner.
        Coord[] posts =
        [
            new(2 * Between(1, 5), 0), new(2 * Between(1, 5) + 1, LastRow),
            new(0, 2 * Between(1, 3)), new(LastColumn, 2 * Between(1, 3) + 1),
        ];
        foreach (var post in MapUtils.GetGrids(posts)) SpwanEffectArea(post);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        // This must be cleared before OnEffect reaches its last check, or the marks would stay.
        isActive = false;
        OnAbilityEffect();
        Play(OnEffect());
        ResetCoolDown(1);
    }

    private static Coord AimOf(MapGrid post) => post.Coord switch
    {
        (0, _) => Coord.Right,
        (LastColumn, _) => Coord.Left,
        (_, LastRow) => Coord.Down,
        _ => Coord.Up,
    };

    private void SpwanEffectArea(MapGrid g) => Markers.Mark(g, BatteryTemplate)?.Rotation = Maths.AngleOf(AimOf(g).ToVector());

    private IEnumerator<Wait> OnEffect()
    {
        foreach (var post in Markers.Grids.ToArray())
        {
            var aim = AimOf(post);
            Effects.Play(ShotEffect, 2, post).Turned(aim);

            // Whichever way a gun points, the leftmost column and the lowest row are out of its lane.
            var lane = aim.Y == 0
                ? MapUtils.GridAt(0, post.coordY).Ray(Coord.Right, LastColumn)
                : MapUtils.GridAt(post.coordX, 0).Ray(Coord.Up, LastRow);
            foreach (var victim in lane.Units(originUnit.GetEnemyFaction())) CauseFixedDamage(victim, damage);
        }
        yield return Wait.Seconds(2);
        // If new guns were posted during the wait, isActive is set again and the marks are theirs,
        // so they are kept.
        if (!isActive) Markers.Clear();
    }
}
