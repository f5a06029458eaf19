/*
 * The first trigger grants the configured attack range and the second takes it back, so the bonus
 * lasts from one to the other.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Reaches farther for a while.</summary>
public sealed class Ability_Beast_Crawl(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int range = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        Grant(AttributeType.ATTACKRANGE, range);
    }

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
