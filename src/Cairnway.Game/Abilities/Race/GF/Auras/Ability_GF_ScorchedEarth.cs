/*
 * Each trigger deals one fixed amount to the enemies the aura holds at that moment.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Burns the enemies in the aura by a share of the owner's maximum health.</summary>
public sealed class Ability_GF_ScorchedEarth(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string ScorchEffect = "Effect_ScorchedEarth";

    private readonly float share = config.Float(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo is not { } halo) return;
        OnAbilityEffect();
        // Worked out once, before the loop, so the same figure goes to each enemy. Rounded up: a
        // share of 0.25 of 50 health is 12.5, dealt as 13.
        int damage = Maths.CeilToInt(share * Stats.lastHealth);
        foreach (var enemy in halo.GetEnemyUnitsInHalo())
        {
            Effects.Play(ScorchEffect, 2, enemy.Position);
            CauseFixedDamage(enemy, damage);
        }
    }
}
