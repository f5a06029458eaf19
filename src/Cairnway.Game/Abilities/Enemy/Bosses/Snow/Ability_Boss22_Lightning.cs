namespace Cairnway.Game.Abilities;

/// <summary>Every so often looses a ball of lightning, which creeps along one row toward the nearest enemy.</summary>
public sealed class Ability_Boss22_Lightning(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BallEffect = "Effect_LightningConstant";
    private const int Sight = 13;
    private const float StepSeconds = 0.8f;

    private readonly int row = config.Int(0);
    private readonly int damage = config.Int(1);
    private readonly int life = config.Int(2);
    private readonly int cycleLength = config.Int(3);
    private int cycle = config.Int(3);
    private int lifeTime;
    private SpecialEffectBase? SEB;

    /// <summary>Where the ball is; null while there is none.</summary>
    public MapGrid? currGrid { get; private set; }

    // A row with no empty cell only delays the next ball: the count stays due and tries again on the next call. A new ball
    // puts out the one before it, and a ball whose life is spent goes out even on a call where it finds no one to creep to.
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (--cycle > 0 || Map.EmptyCellsOfRow(row) is not [_, ..] sites) return;
        RemoveBall();
        (cycle, lifeTime) = (cycleLength, life);
        currGrid = sites.Pick();
        SEB = Effects.Play(BallEffect, Effects.Lasting, currGrid);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (SEB is null || currGrid is not { } here) return;
        lifeTime--;
        var prey = here.Ray(Coord.Left, Sight).Concat(here.Ray(Coord.Right, Sight)).Where(originUnit.CheckIsEnmeyGrid)
            .MinBy(grid => grid.DistanceTo(here));
        if (prey is not null) Play(LightningMove(SEB, MapUtils.GridAt(here.Coord + here.Coord.StepToward(prey.Coord))));
        else if (lifeTime <= 0) RemoveBall();
    }

    public override void OnKill() => RemoveBall();

    private IEnumerator<Wait> LightningMove(SpecialEffectBase ball, MapGrid targetGrid)
    {
        ball.Node.MoveTo(targetGrid.WorldPos, StepSeconds).WithEase(Ease.Linear);
        yield return Wait.Seconds(StepSeconds);
        if (SEB != ball) yield break;
        currGrid = targetGrid;
        if (originUnit.IsEnemyOf(targetGrid.mapUnit)) CauseFixedDamage(targetGrid.mapUnit, damage);
        if (lifeTime <= 0) RemoveBall();
        yield return Wait.Seconds(0.2f);
    }

    private void RemoveBall()
    {
        SEB?.Remove();
        (SEB, currGrid) = (null, null);
    }
}
