/*
 * Holds two grants for the length of a rage: the first event adds them if none is held, and the
 * second drops them when it finds the rage over.
 */
namespace Cairnway.Game.Abilities;

/// <summary>While enraged, pierces armour and lands heavier critical hits.</summary>
public sealed class Ability_Berserk_Carnage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float multiplier = config.Float(0);
    private readonly int penetration = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Without HasGranted, a further event in the same rage would stack both bonuses again.
        if (HasGranted || !originUnit.IsEnraged) return;
        Grant(AttributeType.CRITMULTIPLIER, multiplier);
        Grant(AttributeType.ARMORPENETRATION, penetration);
        OnAbilityEffect();
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (!originUnit.IsEnraged) TakeBack();
    }
}
