/*
 * On a global trigger, harms and buffs the target when the aura holds the source as a friend; with
 * no target or no aura, nothing happens.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Strikes made by the owner's side from inside the aura deal more damage and leave a buff.</summary>
public sealed class Ability_GF_FrostLords : AbilityBase
{
    private const string HaloEffect = "Effect_HaloIce";
    private const string FrostEffect = "Effect_FrostBurst";

    private readonly int damage;
    private readonly long buffID;

    public Ability_GF_FrostLords(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        damage = config.Int(0);
        buffID = config.Long(1);
        Halo?.ShowHalo(HaloEffect);
    }

    /// <summary>
    /// Null when the owner has no halo mechanic, so both the constructor and the trigger allow for
    /// that.
    /// </summary>
    private Ability_Base_Halo? Halo => Mechanic<Ability_Base_Halo>();

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (target is null || Halo is not { } halo || !halo.HoldsFriend(source)) return;
        OnAbilityEffect();
        CauseFixedDamage(target, damage);
        Effects.Play(FrostEffect, 2, target.CurrentGrid);
        target.AddBuffItem(buffID);
    }
}
