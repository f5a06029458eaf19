namespace Cairnway.Game.Abilities;

// What abilities do to several units at once.
public abstract partial class AbilityBase
{
    private const string RaisedDeadEffect = "Effect_SummonDead";
    private const string ThunderEffect = "Effect_Thunder";
    private const string SiphonEffect = "Effect_Blood_Siphon", SiphonedEffect = "Effect_Vamprie";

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

    /// <summary>Heals one unit by an amount for each victim, and takes that amount from each.</summary>
    protected void Siphon(List<MapUnit> victims, int amount, MapUnit patient)
    {
        patient.UnitCure(amount * victims.Count);
        foreach (var victim in victims)
        {
            CauseFixedDamage(victim, amount, absolute: true);
            var blood = Effects.Play(SiphonEffect, 0.8f, victim.CurrentGrid);
            blood.Node.MoveTo(patient.CurrentGrid.WorldPos, 0.7f).WithEase(Ease.OutQuad);
        }
        Effects.Play(SiphonedEffect, 3, patient.Position);
    }

    /// <summary>Clears the markers and strikes their cells with lightning, whoever stands there.</summary>
    protected void ThunderOnMarkers(Action<MapUnit> hit)
    {
        foreach (var grid in Markers.Take())
        {
            if (grid.mapUnit is { } victim) hit(victim);
            Effects.Play(ThunderEffect, 2, grid);
        }
    }

    /// <summary>Announces and gives each unit a buff. With nobody to give it to, the ability stays ready.</summary>
    protected void AnnounceAndBuff(List<MapUnit> units, long buffID)
    {
        if (units.Count == 0) return;
        OnAbilityEffect();
        foreach (var unit in units) unit.AddBuffItem(buffID);
    }
}
