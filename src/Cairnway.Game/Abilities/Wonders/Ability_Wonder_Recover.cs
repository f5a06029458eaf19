/*
 * Each trigger cures heroes of race GUIFANG by exactly the health they lack.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heals the Antler heroes fully.</summary>
public sealed class Ability_Wonder_Recover(AbilityConfig config) : AbilityBase(config)
{
    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // Heroes at full health are filtered out, so they get no effect call.
        foreach (var hero in Heroes.Where(hero => hero.unitData is { unitRace: UnitRace.GUIFANG, MissingHealth: > 0 }))
        {
            OnAbilityEffect(hero);
            hero.UnitCure(hero.unitData.MissingHealth);
        }
    }
}
