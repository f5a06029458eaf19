/*
 * Has the fortification mechanic build at once and set its cooldown to 0, which it does only while
 * the owner's cell holds no element.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Builds out of turn.</summary>
public sealed class Ability_Engineer_Warpten(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Engineer_Fortifications? Core => Mechanic<Ability_Engineer_Fortifications>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Core is not { } core) return;
        OnAbilityEffect();
        core.SetReady();
    }
}
