/*
 * Attaches one halo on construction, keeps its handle in se and removes it in OnKill. The trigger
 * deals fixed damage chosen by the ring each enemy stands in.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Wears a halo of fire that burns three rings of enemies.</summary>
public sealed class Ability_Boss18_Sunburst : AbilityBase
{
    private const string HaloEffect = "Effect_HaloFire";
    private const string BurnEffect = "Effect_Buff_Fire";
    private const float HaloCells = 7;

    private readonly int[] ringDamage;
    private readonly SpecialEffectBase se;

    public Ability_Boss18_Sunburst(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        ringDamage = [config.Int(0), config.Int(1), config.Int(2)];
        float scale = unit.gameObject.Scale.X;
        // Dividing by the unit's scale cancels it out: at scale 2 the halo is scaled by 3.5, and 2
        // times 3.5 is 7 again.
        se = Effects.Attach(HaloEffect, unit, offset: MapUnitController.AimOffset / scale).Scaled(HaloCells / scale);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        foreach (var (victim, ring) in originUnit.EnemiesByRing(ringDamage.Length))
        {
            // ring indexes ringDamage directly, so the number of rings asked for must not exceed
            // the array's length.
            CauseFixedDamage(victim, ringDamage[ring]);
            Effects.Play(BurnEffect, 2, victim.CurrentGrid.FootPos);
        }
    }

    public override void OnKill() => se.Remove();
}
