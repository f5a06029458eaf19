/*
 * In turn 1, signals the effect on each hero and gives it the configured buff and ability. The
 * turn check keeps events in later turns from granting them again.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Heroes start with a buff and an ability.</summary>
public sealed class Ability_Wonder_Cloak(AbilityConfig config) : AbilityBase(config)
{
    private readonly long buff = config.Long(0);
    private readonly long ability = config.Long(1);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (Turns.currentTurn != 1) return;
        foreach (var hero in Heroes)
        {
            OnAbilityEffect(hero);
            hero.AddBuffItem(buff);
            hero.AddAbility(ability);
        }
    }
}
