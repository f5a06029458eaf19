namespace Cairnway.Game.Abilities;

/// <summary>Lines the left or the right edge of its arena with crossbows that last for one action.</summary>
public sealed class Ability_Boss31_Crossbow : AbilityBase
{
    private const int LastColumn = 13;
    private const int Posts = 8;

    private readonly long crossbow;

    public Ability_Boss31_Crossbow(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        crossbow = config.Long(0);
        ResetCoolDown(-2);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        bool onRight = Between(0, 1) == 1;
        foreach (var post in MapUtils.GetGrids(Enumerable.Range(1, Posts).Select(y => new Coord(onRight ? LastColumn : 0, y))))
        {
            SummonUnit(crossbow, post, isInherit: true, lifeCycle: 1)?.logicControl.SetSkeletonScaleX(onRight ? -1 : 1);
        }
    }
}
