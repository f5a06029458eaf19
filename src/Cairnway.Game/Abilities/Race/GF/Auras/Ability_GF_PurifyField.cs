/*
 * Each trigger asks the aura afresh for the friendly units it holds and purifies them all; an
 * owner without an aura does nothing.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Cleanses the owner's side in the aura.</summary>
public sealed class Ability_GF_PurifyField(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo is not { } halo) return;
        OnAbilityEffect();
        foreach (var friend in halo.GetMineUnitsInHalo()) friend.PurifyAllBuff();
    }
}
