namespace Cairnway.Game.Abilities;

/// <summary>Builds a fort under the owner, with the ballistas and traps that the rest of the line switches on.</summary>
public sealed class Ability_Engineer_Fortifications(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Ballistas = 2;
    private const int TrapsOfAKind = 3;

    private readonly long fortID = config.Long(0);
    private readonly int ballistaLife = config.Int(1);
    private bool allBuild;
    private int lifeCount;
    private long? ballistaID;
    private long? beastTrapID;
    private long? spikeTrapID;

    public long GetElementID() => fortID;

    public void SetBallista(long id) => ballistaID = id;

    public void SetBeastTrap(long id) => beastTrapID = id;

    public void SetSpikeTrap(long id) => spikeTrapID = id;

    /// <summary>Sets the turns by which forts and ballistas outlast their usual life.</summary>
    public void SetImprove(int lifeCount) => this.lifeCount = lifeCount;

    /// <summary>Builds under every hero instead of under the owner.</summary>
    public void SetAllBuild() => allBuild = true;

    /// <summary>Whether a unit is of the owner's side and stands on a fort.</summary>
    public bool Shelters(MapUnit unit) => !originUnit.IsEnemyOf(unit) && unit.CurrentGrid.IsCoveredBy([fortID]);

    /// <summary>Builds at once and stays ready, unless something lies on the owner's cell.</summary>
    public void SetReady()
    {
        if (!originUnit.CurrentGrid.CheckNoElement()) return;
        OnAbilityTrigger(null);
        coolDown = 0;
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        var builders = allBuild ? Heroes.FindAll(hero => hero.CurrentGrid.accessible) : [originUnit];
        builders.ForEach(CreateFortifications);
    }

    private void CreateFortifications(MapUnit u)
    {
        var fort = u.CurrentGrid.AddElement(fortID);
        fort.lifecycle = Improved(fort.lifecycle);
        for (int i = 0; i < Ballistas && ballistaID is { } ballista; i++)
        {
            SummonUnit(ballista, u.CurrentGrid.NearestFreeToward(u.CommittedGrid), isInherit: false, Improved(ballistaLife));
        }
        if (beastTrapID is { } beastTrap) LayTraps(u, beastTrap);
        if (spikeTrapID is { } spikeTrap) LayTraps(u, spikeTrap);
    }

    private static void LayTraps(MapUnit builder, long trap)
    {
        for (int i = 0; i < TrapsOfAKind; i++) builder.BareCellTowardEnemy()?.AddElement(trap);
    }

    /// <summary>A life of 0 or less is for ever: no change leads into that, or out of it.</summary>
    private int Improved(int life) => life > 0 ? Math.Max(life + lifeCount, 1) : life;
}
