/*
 * Answers each trigger with the same fixed damage, whatever the blow was worth; a null attacker is
 * skipped.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hurts whoever strikes it.</summary>
public sealed class Ability_Monster_Thorns(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int damage = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? attacker)
    {
        if (attacker is null) return;
        OnAbilityEffect();
        CauseFixedDamage(attacker, damage);
    }
}
