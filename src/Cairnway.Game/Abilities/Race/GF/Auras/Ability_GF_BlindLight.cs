/*
 * When triggered, has the owner's shared halo put the configured buff on each enemy it covers.
 * Without a halo nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Dazzles the enemies in the aura with a buff.</summary>
public sealed class Ability_GF_BlindLight(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Halo is not { } halo) return;
        OnAbilityEffect();
        halo.Afflict(buffID);
    }
}
