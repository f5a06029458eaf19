/*
 * Cures the player's units by one configured amount at each event, whatever the source, target or
 * turn.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals all of the player's units.</summary>
public sealed class Ability_Wonder_Censers(AbilityConfig config) : AbilityBase(config)
{
    private readonly int healing = config.Int(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target) => Players.ForEach(unit => unit.UnitCure(healing));
}
