/*
 * Answers a global trigger by summoning the configured unit on the free cell nearest to the
 * source.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Summons a unit beside whichever unit of its side something befalls.</summary>
public sealed class Ability_Monster_SummonSnake(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long summon = config.Long(0);
    private readonly int lifetime = config.Int(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // A missing source gives no cell to summon beside, and an enemy source is ignored.
        if (source is null || originUnit.IsEnemyOf(source)) return;
        OnAbilityEffect();
        SummonUnit(summon, source.CurrentGrid.NearestFree(), isInherit: true, lifetime);
    }
}
