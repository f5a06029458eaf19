/*
 * Ability_Boss24_Absorb sets both isActive and plus from outside; until the first is set, a
 * trigger does nothing. The ring index then picks both the damage ratio and the colour of the arc.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Once woken, discharges into two rings of enemies, or three when upgraded.</summary>
public sealed class Ability_Boss24_Electricfield(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ArcEffect = "Effect_Electric";
    private const string HitEffect = "BulletHit_Elc";

    /// <summary>
    /// Indexed by ring from 0, like ringRatios, so both need an entry for each of the three
    /// upgraded rings.
    /// </summary>
    private static readonly Rgba[] RingColours = [new(1, 50 / 255f, 0, 1), new(1, 0, 0, 1), new(1, 0, 50 / 255f, 1)];

    public bool plus;

    private readonly float[] ringRatios = [config.Float(0), config.Float(1), config.Float(2)];

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!isActive) return;
        OnAbilityEffect();
        // The filter runs as the loop advances, so an enemy taken off the map by an earlier blow
        // is passed over.
        foreach (var (victim, ring) in originUnit.EnemiesByRing(plus ? 3 : 2).Where(entry => entry.Enemy.IsOnMap))
        {
            // The cell is kept before the damage, which may remove the victim while the effects
            // still need its place.
            var cell = victim.CurrentGrid;
            CauseCalcuDamage(victim, ringRatios[ring]);
            var arc = Effects.Beam(ArcEffect, 0.8f, cell.WorldPos, originUnit.Crown);
            arc.Node.Get<EffectView>()?.Color = RingColours[ring];
            Effects.Play(HitEffect, 1, cell);
        }
    }
}
