/*
 * Either trigger deals 1 absolute damage to the target and to each ally in the square around it,
 * and buffs those allies but not the target.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Its strikes shake the target's neighbours, and worse if the target is shaken already.</summary>
public sealed class Ability_Boss3_Earthquake(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string QuakeEffect = "Effect_Earthquake";

    private readonly long firstShake = config.Long(0);
    private readonly long secondShake = config.Long(1);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null) return;
        OnAbilityEffect();
        CauseFixedDamage(target, 1, absolute: true);
        foreach (var neighbour in target.AlliesInSquare(1))
        {
            // The target's state decides, not the neighbour's: if the target carries firstShake,
            // the neighbours get secondShake, even those never shaken before.
            neighbour.AddBuffItem(target.CheckBuffExist(firstShake) ? secondShake : firstShake);
            CauseFixedDamage(neighbour, 1, absolute: true);
        }
        Effects.Play(QuakeEffect, 3, target.CurrentGrid);
        Map.mapCamera.ShakeHard();
    }

    public override void OnAbilityTriggerII(MapUnit? target) => OnAbilityTrigger(target);
}
