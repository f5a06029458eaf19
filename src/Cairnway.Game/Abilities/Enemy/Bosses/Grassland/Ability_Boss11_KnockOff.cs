/*
 * Splits a strike over two triggers: the first holds it back with a large negative addition and
 * stores the last attack value in level, the second lifts that and deals the stored value plus a
 * bonus as fixed damage.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Trades its strike for a heavier blow, which the target shares with the allies around it.</summary>
public sealed class Ability_Boss11_KnockOff : AbilityBase
{
    private const string QuakeEffect = "Effect_Earthquake";
    private const string KnockOut = "K.O.！";
    private const int HeldBack = -999;

    private readonly int extraDamage;

    public Ability_Boss11_KnockOff(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        extraDamage = config.Int(0);
        ResetCoolDown(-1);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // Taken back first so that repeated calls do not pile up the penalty.
        TakeBack();
        Grant(AttributeType.FIXEDADDITION, HeldBack);
        level = Stats.lastAttack;
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        TakeBack();
        List<MapUnit> group = [.. target.AlliesInSquare(1), target];
        // Rounded up after a float division: 5 extra and 12 stored, shared by 3, give 6 each.
        int share = Maths.CeilToInt((float)(extraDamage + level) / group.Count);
        foreach (var victim in group) CauseFixedDamage(victim, share);
        level = 0;
        Effects.Play(QuakeEffect, 3, target.CurrentGrid);
        Map.mapCamera.ShakeHard();
        if (target.IsDead) originUnit.unitInfo.TryShowDialog(KnockOut);
    }
}
