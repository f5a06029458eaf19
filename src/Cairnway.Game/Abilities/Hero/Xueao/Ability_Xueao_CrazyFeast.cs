namespace Cairnway.Game.Abilities;

/// <summary>Heals by a share of the damage dealt for each level of rage, and more from a bleeding target.</summary>
public sealed class Ability_Xueao_CrazyFeast(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float share = config.Float(0);
    private readonly int bleedBonus = config.Int(1);

    private Ability_Xueao_Rage? Rage => Mechanic<Ability_Xueao_Rage>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (LandedStrike is not { } strike || Rage is not { } rage) return;
        OnAbilityEffect();
        int bonus = target?.Has(BuffEffectType.BLEED) == true ? bleedBonus : 0;
        originUnit.UnitCure(Maths.CeilToInt(share * strike.finalDamage * rage.GetRageLevel()) + bonus);
    }
}
