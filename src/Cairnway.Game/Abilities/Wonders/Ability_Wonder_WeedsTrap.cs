/*
 * Buffs, then damages, a monster source whose cell is covered by a configured element.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Undergrowth turns on the monsters that stand in it.</summary>
public sealed class Ability_Wonder_WeedsTrap(AbilityConfig config) : AbilityBase(config)
{
    private readonly int damage = config.Int(0);
    private readonly long buff = config.Long(1);

    /// <summary>
    /// The third config value is a list of ids split at '|'.
    /// </summary>
    private readonly long[] undergrowth = config.Longs(2, '|');

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsMonster: true } || !source.CurrentGrid.IsCoveredBy(undergrowth)) return;
        OnAbilityEffect(source);
        // The buff goes on first, so it is already present when the damage lands.
        source.AddBuffItem(buff);
        source.SufferDamage(damage);
    }
}
