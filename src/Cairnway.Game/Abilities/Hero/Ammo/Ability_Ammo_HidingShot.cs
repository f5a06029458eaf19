/*
 * Sends a ray in each of the four directions and plays a shot at the first enemy on each, up to
 * the number of bullets.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Shoots the first enemy in each of the four directions, at any distance, while the bullets last.</summary>
public sealed class Ability_Ammo_HidingShot : AbilityBase
{
    private static readonly Coord[] Directions = [Coord.Left, Coord.Right, Coord.Up, Coord.Down];

    private readonly float ratio;

    public Ability_Ammo_HidingShot(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (int size, ratio) = (config.Int(0), config.Float(1));
        Magazine?.SetLimit(size);
    }

    private Ability_Base_Magazine? Magazine => Mechanic<Ability_Base_Magazine>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Magazine is not { } magazine) return;
        // The query is lazy, so a ray is searched only when the loop reaches it.
        var inLine = Directions.Select(step => originUnit.CurrentGrid.Ray(step).Units().Find(originUnit.IsEnemyOf));
        // OfType drops directions without an enemy before Take counts, so they cost no place. With
        // 2 bullets and enemies left, up and down, the order of Directions picks left and up.
        foreach (var victim in inLine.OfType<MapUnit>().Take(magazine.curNum))
        {
            OnAbilityEffect();
            magazine.noAttack = false;
            Play(HideShot(victim));
        }
    }

    private IEnumerator<Wait> HideShot(MapUnit unit) => Shot(unit, ratio, fireAfterAttack: true);
}
