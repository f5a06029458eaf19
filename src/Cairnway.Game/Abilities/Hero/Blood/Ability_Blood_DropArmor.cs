/*
 * The constructor makes one trade with its own pair of amounts, and each later crossing of the
 * health threshold applies or reverses a second pair. The field isActive remembers which side the
 * owner was on, so repeated triggers on one side change nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Trades armour for movement while healthy, and the other way round when hurt.</summary>
public sealed class Ability_Blood_DropArmor : AbilityBase
{
    private readonly float threshold;
    private readonly int armor;
    private readonly int move;

    public Ability_Blood_DropArmor(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        (threshold, armor, move) = (config.Float(0), config.Int(3), config.Int(4));
        isActive = true;
        Trade(config.Int(1), config.Int(2));
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        bool isHealthy = Stats.HealthRatio > threshold;
        if (isHealthy == isActive) return;
        isActive = isHealthy;
        OnAbilityEffect();
        // With armor 3 and move 1, turning healthy gives -3 armour and +1 movement; dropping to
        // the threshold or below gives +3 and -1.
        if (isHealthy) Trade(armor, move);
        else Trade(-armor, -move);
    }

    private void Trade(int armorLost, int moveGained)
    {
        Adjust(AttributeType.ARMOR, -armorLost);
        Adjust(AttributeType.MOVEPOINT, moveGained);
    }
}
