/*
 * Sorts the enemies around the owner into three rings, then deals each ring its configured share
 * of the owner's attack, rounded up, with a flame on every enemy hit.
 */
namespace Cairnway.Game.Abilities;

/// <summary>In form, burns the enemies in three rings around the owner, each by its own share of attack.</summary>
public sealed class Ability_GF_SolarForm : AbilityBase
{
    private const string FlameEffect = "Effect_Buff_Fire";

    private readonly float[] ringFactors;

    public Ability_GF_SolarForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        ringFactors = [config.Float(0), config.Float(1), config.Float(2)];
        Form?.AddEventToInto(IntoForm);
    }

    private Ability_Base_Form? Form => Mechanic<Ability_Base_Form>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Form is not { isForm: true }) return;
        // ToList settles all three rings before any damage is dealt. A lazy query would look up
        // the outer rings after the inner ones had burned, when units may have died or moved.
        var rings = ringFactors.Select((factor, inner) => (factor, EnemiesInRing(inner + 1))).ToList();
        foreach (var (factor, enemies) in rings)
        {
            foreach (var enemy in enemies)
            {
                CauseFixedDamage(enemy, Maths.CeilToInt(factor * Stats.lastAttack));
                Effects.Play(FlameEffect, 2, enemy.CurrentGrid.FootPos);
            }
        }
    }

    /// <summary>
    /// Takes the smaller square out of the larger, so ring 2 leaves out those in ring 1 and no
    /// enemy burns twice.
    /// </summary>
    private List<MapUnit> EnemiesInRing(int ring) =>
        [.. originUnit.EnemiesInSquare(ring).Except(originUnit.EnemiesInSquare(ring - 1))];

    private void IntoForm() => OnAbilityEffect();
}
