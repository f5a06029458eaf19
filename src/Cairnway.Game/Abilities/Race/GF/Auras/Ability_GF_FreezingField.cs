/*
 * At a global trigger whose source is an enemy inside the shared halo, plays a burst on its cell,
 * deals fixed damage and adds the buff.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Hurts an enemy in the aura and leaves a buff on it.</summary>
public sealed class Ability_GF_FreezingField(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string FrostEffect = "Effect_FrostBurst";

    private readonly int damage = config.Int(0);
    private readonly long buffID = config.Long(1);

    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        // HoldsEnemy is true only for a non-null source, so the steps below can use it.
        if (Halo is not { } halo || !halo.HoldsEnemy(source)) return;
        OnAbilityEffect();
        Effects.Play(FrostEffect, 1, source.CurrentGrid);
        CauseFixedDamage(source, damage);
        source.AddBuffItem(buffID);
    }
}
