/*
 * Counts the bleeding enemies at each rage and grants attack for them in the parameterless
 * callback; the overload that takes a target hands the attack back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Every rage lends attack for each bleeding enemy within the owner's range.</summary>
public sealed class Ability_Xueao_Thirst : AbilityBase
{
    private const string StrengthenEffect = "Effect_Buff_Strengthen";

    private readonly int attackEach;

    public Ability_Xueao_Thirst(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        attackEach = config.Int(0);
        Mechanic<Ability_Xueao_Rage>()?.AddTriggerEvent(OnAbilityTrigger);
    }

    public override void OnAbilityTrigger(MapUnit? target) => TakeBack();

    private void OnAbilityTrigger()
    {
        int bleeding = originUnit.EnemiesInDiamond(Stats.lastAttackRange).Count(enemy => enemy.Has(BuffEffectType.BLEED));
        if (bleeding == 0) return;
        OnAbilityEffect();
        // At 2 attack each, three bleeding enemies give 6. The amount is settled here and does not
        // follow later changes in who bleeds.
        Grant(AttributeType.ATTACK, attackEach * bleeding);
        Effects.Play(StrengthenEffect, 1, originUnit.Position);
    }
}
