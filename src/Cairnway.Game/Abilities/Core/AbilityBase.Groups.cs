namespace Cairnway.Game.Abilities;

// What abilities do to several units at once.
public abstract partial class AbilityBase
{
    private const string RaisedDeadEffect = "Effect_SummonDead";

    /// <summary>The dead of a side that can be raised. Heroes cannot, having no row to be summoned from.</summary>
    protected static List<UnitData> FallenOf(FactionTag side) =>
        Battle.deadUnits.FindAll(dead => dead.factionTag == side && dead.configID != 0);

    /// <summary>A routine that raises the dead on the owner's side, as near as can be to where they fell.</summary>
    protected IEnumerator<Wait> RaiseFallen(List<UnitData> fallen, int actions)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var dead in fallen)
        {
            var grid = MapUtils.GridAt(dead.coordX, dead.coordY).NearestFree();
            if (SummonUnit(dead.configID, grid, isInherit: true, actions) is not { } risen) continue;
            risen.logicControl.SetUnitStatus(UnitStatus.DEAD, true);
            Effects.Play(RaisedDeadEffect, 3, risen.Position);
        }
        yield return Wait.Seconds(0.4f);
    }

    /// <summary>A full strike of the owner that others join, each with its own stats and no attack events.</summary>
    protected IEnumerator<Wait> ComboAttack(MapUnit targetUnit, List<MapUnit> joiners)
    {
        if (!originUnit.CanStrike(targetUnit)) yield break;
        float untilHit = originUnit.BeginStrike(targetUnit);
        var living = joiners.Where(joiner => joiner.IsOnMap);
        foreach (var joiner in living) joiner.logicControl.AttackToGrid(targetUnit.Position);
        yield return Wait.Seconds(untilHit);

        CauseCalcuDamage(targetUnit, needRecord: true);
        foreach (var joiner in living) joiner.RollAndHit(targetUnit);
        yield return Wait.For(originUnit.FinishStrike(targetUnit));
    }

    /// <summary>Announces and gives each unit a buff. With nobody to give it to, the ability stays ready.</summary>
    protected void AnnounceAndBuff(List<MapUnit> units, long buffID)
    {
        if (units.Count == 0) return;
        OnAbilityEffect();
        foreach (var unit in units) unit.AddBuffItem(buffID);
    }
}
