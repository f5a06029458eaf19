/*
 * Rolls for a buff on the target when the source is a hero of category 2.
 */
namespace Cairnway.Game.Abilities;

/// <summary>A guardian's opponent may get a buff.</summary>
public sealed class Ability_Wonder_Guard(AbilityConfig config) : AbilityBase(config)
{
    private const int Guardian = 2;

    private readonly float chance = config.Float(0);
    private readonly long buff = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // The roll comes last, so other sources use none up.
        if (source is { IsHero: true, unitData.category: Guardian } && Decision(chance)) target?.AddBuffItem(buff);
    }
}
