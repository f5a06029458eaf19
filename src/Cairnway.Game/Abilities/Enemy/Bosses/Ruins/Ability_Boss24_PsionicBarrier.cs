/*
 * The first trigger raises or refills the barrier and the second spends one charge, with level
 * counting those left.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Raises a barrier that makes it invincible for a number of blows.</summary>
public sealed class Ability_Boss24_PsionicBarrier(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BarrierEffect = "Effect_PsionicBarrier";

    public bool plus;

    private readonly int charges = config.Int(0);
    private readonly int upgradedCharges = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!HasGranted) Grant(BuffEffectType.INVINCIBLE);
        // Charges are reset, not added: one left out of three becomes three, not four.
        level = plus ? upgradedCharges : charges;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // With two charges, the first blow plays the effect and the second ends the invincibility.
        if (--level == 0) TakeBack();
        else Effects.Play(BarrierEffect, 1, originUnit.CurrentGrid.WorldPos + Vector2.UnitY);
    }
}
