/*
 * Enters the rage directly from the trigger, with no flag kept for a later one.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A heavy strike brings on a rage at once.</summary>
public sealed class Ability_Xueao_PainRage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int threshold = config.Int(0);

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The damage must exceed the threshold: at 10, a strike of 10 does nothing and one of 11
        // brings on the rage.
        if (Exchange?.attackRecord is not { } strike || strike.finalDamage <= threshold || Rage is not { } rage) return;
        OnAbilityEffect();
        rage.OnEffect();
    }
}
