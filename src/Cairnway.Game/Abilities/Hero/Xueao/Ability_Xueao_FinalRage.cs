/*
 * Arms isActive on the first trigger and enters the rage only on the second, which clears the flag
 * first.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Failing to finish the last enemy may bring on a rage.</summary>
public sealed class Ability_Xueao_FinalRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chance = config.Float(0);

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The chance is rolled last, only when the target is still on the map and no more than one
        // enemy remains.
        if (target is not { IsOnMap: true } || originUnit.Enemies().Count > 1 || !Decision(chance)) return;
        isActive = true;
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!isActive) return;
        isActive = false;
        Rage?.OnEffect();
    }
}
