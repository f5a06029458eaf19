/*
 * Sets permanentHide on the owner's Ability_Base_Hide when built, adds the buff on one trigger,
 * and on the other ends the hiding once few heroes remain.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Nothing reveals the owner until at most one hero is left.</summary>
public sealed class Ability_GF_PermanentHide : AbilityBase
{
    private readonly long buffID;

    public Ability_GF_PermanentHide(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buffID = config.Long(0);
        Stealth?.permanentHide = true;
    }

    private Ability_Base_Hide? Stealth => Mechanic<Ability_Base_Hide>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Stealth is null) return;
        OnAbilityEffect();
        originUnit.AddBuffItem(buffID);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        // With 2 heroes the hiding goes on; with 1 or 0 it ends.
        if (Heroes.Count <= 1) Stealth?.LeaveHide();
    }
}
