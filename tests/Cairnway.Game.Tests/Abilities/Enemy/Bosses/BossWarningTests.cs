/*
 * Checks boss abilities that first show something on the ground and act on it in a later turn,
 * such as warnings, guns, storms and clouds. The usual path is to place the boss on the inherited
 * board, let the markers appear, read their cells through Showing, and only then move or add
 * units, so that the marks are fixed before the victims are in place. A turn change, raised by
 * itself or by EndTurn, makes the ability land, and the losses are compared with the marked cells.
 */
namespace Cairnway.Game.Tests.Abilities;

/// <summary>Strikes that are shown first and land later, and what is left on the ground.</summary>
public sealed class BossWarningTests : BossFight
{
    private const string Warning = "TME_Warning", Ball = "Effect_LightningConstant";

    [Theory]
    [InlineData("3_EarthBurst", "4,0.25", 0, 4)]
    [InlineData("22_Thunder", "1,6", 0, 1)]
    [InlineData("26_WarTrample", "5,2,5,65252", 0, 5)]
    [InlineData("31_CrossFire", "8,151", 0, 12)]
    [InlineData("31_CrossFire", "8,151", 1, 12)]
    public void ExactlyTheMarkedCellsAreStruck(string ability, string parameter, int turnsBefore, int marks)
    {
        var boss = Boss(Kit(ability, parameter));
        board.Strike(boss, board.Hero(5, 4, new Stats { Hp = 1000 }));
        board.EndTurn(turnsBefore);
        // The markers are read before the board is filled, since they are gone once the blow has
        // landed. Allies then take the free cells around the boss, and healing by Lost clears
        // earlier losses, so a loss seen later comes from the landing. Comparing sets catches both
        // a marked cell that was spared and an unmarked one that was hit.
        var marked = Showing(Warning);
        foreach (var cell in boss.CurrentGrid.Square(4).Free()) board.Ally(cell.coordX, cell.coordY);
        board.Players.ForEach(unit => unit.HpChange(unit.Lost));

        board.Do(() => board.Turns.CheckTurnTrigger(UnitBehaviorTrigger.TURNCHANGE));
        Assert.Equal(marks, marked.Count);
        Assert.Equal(marked.ToHashSet(), [.. board.Players.Where(unit => unit.Lost > 0).Select(unit => unit.Coord)]);
        Assert.Empty(Showing(Warning));
    }

    [Theory]
    [InlineData("3_EarthBurst", "8,0.25", UnitBehaviorTrigger.AFTER_ATTACK, 25)]
    [InlineData("26_WarTrample", "8,1,5,65252", UnitBehaviorTrigger.AFTER_TURN, 5)]
    public void MarkingAgainReplacesTheWarningAndOneWarningIsStruckOnce(
        string ability, string parameter, UnitBehaviorTrigger marking, int damage)
    {
        var boss = Boss(Kit(ability, parameter));
        var hero = board.Hero(5, 4);
        // Marking twice must leave 8 markers, not 16, and the second turn change must find nothing
        // to land: 25 and 5 are each the damage of a single hit.
        for (int i = 0; i < 2; i++) board.Do(() => boss.CheckUnitBehaviorTrigger(marking, hero));
        Assert.Equal(8, Showing(Warning).Count);
        for (int i = 0; i < 2; i++) board.Do(() => boss.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.TURNCHANGE));
        Assert.Equal(damage, hero.Lost);
    }

    [Theory]
    [InlineData("10_ArcaneTorrent", "151,5,12", "TME_SafeArea")]
    [InlineData("22_Lightning", "3,9,4,1", Ball)]
    [InlineData("31_Battery", "9", "TME_Battery")]
    [InlineData("31_CrossFire", "8,103", Warning)]
    public void WhatABossHasPutOnTheGroundGoesWithIt(string ability, string parameter, string template)
    {
        var boss = Boss(Kit(ability, parameter));
        board.Hero(0, 0);
        board.EndTurn();
        Assert.NotEmpty(Showing(template));
        board.Kill(boss);
        Assert.Empty(Showing(template));
    }

    [Fact]
    public void AGatheringStormGoesWithItsCaster()
    {
        var boss = Boss(Kit("22_MagneticStorm", "5,3,1,45,16"));
        board.Hero(0, 0);
        board.EndTurn();
        var cast = boss.gameObject.GetAllInChildren<SpecialEffectBase>().Single();
        board.Do(() => boss.RemoveAbility(boss.abilities[0].abilityConfig.configID));
        Assert.False(cast.IsAlive);
    }

    [Fact]
    public void TheTorrentFallsOnTheThirdCountAndSparesTheSafeCells()
    {
        Boss(Kit("10_ArcaneTorrent", "151,1,12"));
        var heroes = Heroes("0,0 1,0");
        board.EndTurn(2);
        // The safe cell is known only once it is shown, so the hero steps onto it between the
        // second and the third count; the other hero takes the full 12.
        board.Do(() => heroes[0].TeleportTo(MapUtils.GridAt(Showing("TME_SafeArea").Single())));
        Assert.Equal([0, 0], Losses(heroes));
        board.EndTurn();
        Assert.Equal([0, 12], Losses(heroes));
    }

    [Fact]
    public void EachWallGunFiresDownTheLaneItFaces()
    {
        Boss(Kit("31_Battery", "9"));
        board.Hero(0, 0);
        board.Start();
        var guns = Showing("TME_Battery");
        foreach (var cell in board.Map.AllGrids().Free().Where(cell => cell.coordX * cell.coordY > 0))
            board.Ally(cell.coordX, cell.coordY);
        board.Do(() => board.Turns.CheckTurnTrigger(UnitBehaviorTrigger.TURNCHANGE));

        Assert.Equal(4, guns.Count);
        // A gun at x 0 or 13 fires along its row, another along its column, at 9 a hit, so a unit
        // where two lanes cross loses 18. The skipped player is the hero at (0, 0), outside the
        // filled area.
        Assert.All(board.Players.Skip(1), unit =>
            Assert.Equal(9 * guns.Count(gun => gun.X is 0 or 13 ? gun.Y == unit.At.Y : gun.X == unit.At.X), unit.Lost));
    }

    [Fact]
    public void BallLightningWaitsForRoomCreepsToTheLeftOnATieAndBurnsOut()
    {
        UnitBehaviorTrigger[] triggers = [UnitBehaviorTrigger.GETBUFF, UnitBehaviorTrigger.TURNCHANGE];
        var boss = Boss(Kit("22_Lightning", "3,9,2,1") with { Triggers = triggers });
        // Row 3 is full, so no ball can appear until the hero at x = 5 leaves. Two requests then
        // give a single ball, with heroes equally near at 4 and 6; it steps left and burns the one
        // at 4 for 9.
        var row = Enumerable.Range(0, 14).Select(x => board.Hero(x, 3)).ToList();
        board.Hero(0, 0);
        board.Do(() => boss.AddBuffItem(Mighty));
        Assert.Empty(Showing(Ball));

        row[5].RemoveSelf();
        for (int i = 0; i < 2; i++) board.Do(() => boss.AddBuffItem(Mighty));
        board.EndTurn();
        Assert.Equal((new Coord(4, 3), 9, 0), (Showing(Ball).Single(), row[4].Lost, row[6].Lost));

        row.ForEach(hero => hero.RemoveSelf());
        board.EndTurn();
        Assert.Empty(Showing(Ball));
    }

    [Theory]
    [InlineData(20, 16)]
    [InlineData(21, 0)]
    public void TheStormWaitsForAPerchAndBurstsOnItsThirdStepUnlessBroken(int damage, int burst)
    {
        var boss = Boss(new Stats { Move = 0 }, Kit("22_MagneticStorm", "5,0,1,20,16"));
        var hero = board.Hero(6, 7);
        // Row 0 is filled, its last cell by a flyer, so the storm cannot begin on the first turn.
        // Had it begun then, it would burst before the damage is dealt and the 21 case would fail.
        // With a limit of 20, a loss of 20 leaves the storm whole and 21 breaks it.
        var row = Enumerable.Range(0, 13).Select(x => board.Ally(x, 0)).ToList();
        row.Add(board.Ally(13, 0, new Stats { MoveType = MoveType.FLY }));
        board.EndTurn();
        row.ForEach(unit => unit.RemoveSelf());
        board.EndTurn(2);
        board.Hurt(boss, damage);
        board.EndTurn();
        Assert.Equal(burst, hero.Lost);
    }

    [Fact]
    public void LightningFindsFlyersOverBlockedCellsAndCrystalsTheirNeighbours()
    {
        Boss(Kit("22_StormKing", "10"), Kit("19_CrytralBurst", "63851,4,114"));
        var flyer = board.Hero(13, 0, new Stats { MoveType = MoveType.FLY });
        var heroes = Heroes("1,1 3,1 3,2");
        board.Element(63851, 0, 1);
        board.Element(63851, 2, 1);
        board.EndTurn();
        // The hero at (1, 1) touches both crystals and loses 2 x 4 = 8, the one at (3, 1) touches
        // one and loses 4, and (3, 2) lies only diagonally to it. The flyer loses 10 to the
        // lightning.
        Assert.Equal([10, 8, 4, 0], Losses([flyer, .. heroes]));
    }

    [Fact]
    public void CloudsPoisonWhoeverStaysInThem()
    {
        Boss(Kit("5_PoisonMiasma", "99,61051,61051"));
        var hero = board.Hero(3, 4);
        board.Start();
        Assert.Equal(24, board.Map.ElementsOf(61051).Count);
        board.EndTurn(3);
        Assert.Equal(0 + 1 + 2, hero.Lost);
    }

    [Fact]
    public void ACrystalNeverRisesWhereAnElementHasBeen()
    {
        var boss = Boss(Kit("12_SummonCrystal", "63851"));
        board.Hero(0, 0);
        board.Start();
        // Each cell but (9, 9) gets an element and loses it again, so it is empty yet used. Two
        // passes must therefore yield one crystal, not two.
        foreach (var cell in board.Map.AllGrids().Where(cell => cell != board[9, 9])) cell.AddElement(65252).RemoveSelf();
        board.Pass(boss);
        board.Pass(boss);
        Assert.Equal(new Coord(9, 9), Assert.Single(board.Map.mapElements).coord);
    }

    [Fact]
    public void TheKeepBuildsOnAlternateDiagonalsAndMansOneWall()
    {
        var boss = Boss(Kit("31_Factory", "63851"));
        var wall = board.Enemy(7, 7, Kit("31_Crossbow"));
        board.Hero(3, 3);
        board.Pass(boss);
        board.Pass(boss);
        board.Pass(wall);
        Assert.Equal([new(1, 8), new(12, 1), new(1, 1), new Coord(12, 8)],
            board.Map.mapElements.Select(element => element.coord));
        // With the boss and the wall skipped, a single group by X means that all 8 new units stand
        // in one column.
        Assert.Equal(8, Assert.Single(board.Enemies.Skip(2).GroupBy(unit => unit.At.X)).Count());
    }
}
