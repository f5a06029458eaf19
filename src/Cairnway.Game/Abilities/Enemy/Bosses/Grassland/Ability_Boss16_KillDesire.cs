/*
 * Finds its quarry by a mark buff on the heroes and turns that hero's lost health into move
 * points. The second trigger rewards a marked target and sets isActive, which the third uses up to
 * grant one more action before it takes the move points back.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Runs faster the more the marked hero bleeds; bringing it down heals, strengthens and grants an action.</summary>
public sealed class Ability_Boss16_KillDesire(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const long TriumphText = 900018;

    private readonly long mark = config.Long(0);
    private readonly float sharePerMovePoint = config.Float(1);
    private readonly float healShare = config.Float(2);
    private readonly int attackGain = config.Int(3);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Heroes.Find(hero => hero.CheckBuffExist(mark)) is not { } quarry) return;
        TakeBack();
        // Whole shares only: at 40% health and 0.25 per point, 0.6 / 0.25 is 2.4, which gives 2
        // points.
        Grant(AttributeType.MOVEPOINT, Maths.FloorToInt((1 - quarry.unitData.HealthRatio) / sharePerMovePoint));
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (target?.CheckBuffExist(mark) != true) return;
        isActive = true;
        originUnit.UnitCure(originUnit.HealthShare(healShare));
        Adjust(AttributeType.ATTACK, attackGain);
        originUnit.Say(TriumphText);
    }

    public override void OnAbilityTriggerIII(MapUnit? target)
    {
        if (isActive) ActionAgain(originUnit);
        isActive = false;
        TakeBack();
    }
}
