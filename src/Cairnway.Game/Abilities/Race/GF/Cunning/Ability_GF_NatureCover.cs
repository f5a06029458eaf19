/*
 * Tests the owner's cell against the configured cover IDs only when triggered, and adds the buff
 * on a match; nothing here removes it again.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Gains a buff while standing in cover.</summary>
public sealed class Ability_GF_NatureCover(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);
    private readonly long[] coverIDs = config.Longs(1, '|');

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (!originUnit.CurrentGrid.IsCoveredBy(coverIDs)) return;
        OnAbilityEffect();
        originUnit.AddBuffItem(buffID);
    }
}
