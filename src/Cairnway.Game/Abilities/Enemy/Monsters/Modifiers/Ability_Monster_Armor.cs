/*
 * The first trigger lowers armour after a landed strike, the second raises it again.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Armour that cracks under strikes and grows back.</summary>
public sealed class Ability_Monster_Armor(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int lossPerHit = config.Int(0);
    private readonly int regrowth = config.Int(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Armour at 1 or below cracks no further.
        if (LandedStrike is not null && Stats.lastArmor > 1) Adjust(AttributeType.ARMOR, -lossPerHit);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // Regrows only while the armour modifier is negative.
        if (Stats.extraArmor < 0) Adjust(AttributeType.ARMOR, regrowth);
    }
}
