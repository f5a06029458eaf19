namespace Cairnway.Game.Abilities;

/// <summary>Lends attack in proportion to the chance of a critical hit.</summary>
public sealed class Ability_Xueao_Crit2Atk(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly float chancePerPoint = config.Divisor(0);

    public override void OnAbilityTrigger(MapUnit? target) =>
        Grant(AttributeType.ATTACK, Maths.FloorToInt(Stats.critCorrection / chancePerPoint));

    public override void OnAbilityTriggerII(MapUnit? target) => TakeBack();
}
