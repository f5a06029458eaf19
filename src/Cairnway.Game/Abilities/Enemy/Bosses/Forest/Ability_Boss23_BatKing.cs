/*
 * Summons the configured number of bats, then teleports the boss to a random free cell and gives
 * it a buff.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Summons bats around itself and flits to a random cell.</summary>
public sealed class Ability_Boss23_BatKing(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int bats = config.Int(0);
    private readonly long bat = config.Long(1);
    private readonly long buff = config.Long(2);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        for (int i = 0; i < bats; i++) SummonUnit(bat, originUnit.CurrentGrid.NearestFree(), isInherit: true)?.FadeIn();
        // The free cells are listed after the bats stand, so the boss cannot pick one of theirs.
        // With none free it stays put but still gets the buff.
        if (Map.AllGrids().Free() is [_, ..] free && originUnit.TeleportTo(free.Pick())) originUnit.FadeIn();
        originUnit.AddBuffItem(buff);
    }
}
