/*
 * Raises attack through Adjust and never calls TakeBack, so the gain outlasts the rage, unlike
 * that of Ability_Berserk_Bloodlust.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While enraged, feeds the rage and gains attack for good.</summary>
public sealed class Ability_Berserk_Crazy(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int turns = config.Int(0);
    private readonly int attack = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        // Fetches the buff instead of asking IsEnraged, because Prolong needs it.
        if (originUnit.TryGetBuffByEffect(BuffEffectType.RAGE) is not { } rage) return;
        rage.Prolong(turns);
        Adjust(AttributeType.ATTACK, attack);
    }
}
