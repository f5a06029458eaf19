namespace Cairnway.Game.Abilities;

/// <summary>A completed cast raises fallen enemies to fight for the owner for a while.</summary>
public sealed class Ability_GF_DeadArmy(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string RiseEffect = "Effect_SummonDead";

    private readonly int lifetime = config.Int(0);
    private readonly int strongLifetime = config.Int(1);
    private readonly int count = config.Int(2);

    private Ability_Base_Cast? Cast => Mechanic<Ability_Base_Cast>();

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (Cast is not { IsComplete: true } cast) return;

        // Heroes have no row to be summoned from.
        var fallen = Battle.deadUnits.FindAll(dead => dead.factionTag == originUnit.GetEnemyFaction() && dead.configID != 0);
        if (fallen.Count == 0) return;
        OnAbilityEffect();
        Play(Revive(fallen.PickUpTo(count), cast.isStrength ? strongLifetime : lifetime));
    }

    private IEnumerator<Wait> Revive(List<UnitData> fallen, int actions)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var dead in fallen)
        {
            var grid = MapUtils.GridAt(dead.coordX, dead.coordY).NearestFree();
            if (SummonUnit(dead.configID, grid, isInherit: true, actions) is not { } risen) continue;
            risen.logicControl.SetUnitStatus(UnitStatus.DEAD, true);
            Effects.Play(RiseEffect, 3, risen.Position);
        }
        yield return Wait.Seconds(0.4f);
    }
}
