/*
 * Runs as a rage callback at level 2 only, damaging the bleeding enemies and resetting the time of
 * their bleed.
 */
namespace Cairnway.Game.Abilities;

/// <summary>The second level of rage strikes every bleeding enemy and reopens its wound.</summary>
public sealed class Ability_Xueao_ScarletTime : AbilityBase
{
    private readonly float ratio;

    public Ability_Xueao_ScarletTime(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        ratio = config.Float(0);
        Rage?.AddTriggerEvent(OnAbilityTrigger);
    }

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    private void OnAbilityTrigger()
    {
        if (Rage?.GetRageLevel() != 2) return;
        // FindAll builds a separate list, so enemies that fall during the loop do not disturb it.
        var bleeding = originUnit.Enemies().FindAll(enemy => enemy.Has(BuffEffectType.BLEED));
        if (bleeding.Count == 0) return;

        OnAbilityEffect();
        foreach (var enemy in bleeding)
        {
            CauseCalcuDamage(enemy, ratio);
            // The damage may have taken the enemy off the map, and then its buff is left alone.
            if (!enemy.IsOnMap) continue;
            enemy.TryGetBuffByEffect(BuffEffectType.BLEED)?.ResetBuffTime();
            enemy.unitInfo.UpdateBuff();
        }
    }
}
