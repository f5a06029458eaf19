/*
 * Checks how map elements affect units and cells: auras, snares, lifetimes, breakable crates and
 * blocked cells. A test places elements on a Board, drives it by moves, strikes and turn ends, and
 * then reads unit values or cell flags. To see which trigger an element fires, Listen swaps its
 * ability for a Listener that records the calls by their numerals.
 */
namespace Cairnway.Game.Tests;

public sealed class MapElementTests
{
    /// <summary>
    /// The effectArea holds offsets from the element's own cell, so an aura on (3,3) also covers
    /// (4,3).
    /// </summary>
    private static readonly object Aura = new { effectType = 1, effectArea = "0,0|1,0", adjust = "22,0.5" };
    private static readonly object Snare = new { effectType = 3, effectArea = "0,0" };

    [Fact]
    public void AnAuraGivesBackExactlyWhatItGave()
    {
        using var board = new Board();
        var hero = board.Hero(3, 3, new Stats { Attack = 5, Move = 9 });
        var aura = board.Element(3, 3, Aura);
        // The gain fits a half of the hero's 5 attack: 5 * 1.5 = 7.5, which comes out as 8.
        Assert.Equal(8, hero.Atk);

        // Going from one covered cell to another must not stack the gain, and moving between two
        // uncovered cells must not take it off twice.
        board.Move(hero, 4, 3);
        Assert.Equal(8, hero.Atk);
        board.Move(hero, 1, 3);
        Assert.Equal(5, hero.Atk);
        board.Move(hero, 6, 3);
        Assert.Equal(5, hero.Atk);

        board.Move(hero, 3, 3);
        // Swapping a cell with itself and changing the intensity while the hero stands in the aura
        // must both leave the 8 as it is.
        board.Map.SwapMapUnitFor2Grid(board[3, 3], board[3, 3]);
        board.Map.elementIntensity = 2;
        Assert.Equal(8, hero.Atk);

        aura.RemoveSelf();
        // The second removal has to do nothing, or the hero would drop below its own 5.
        aura.RemoveSelf();
        board.Wait(1);
        Assert.Equal(5, hero.Atk);
    }

    [Fact]
    public void EveryOneTimeElementOfACellFires()
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        board.Start();
        // Two snares share a cell, and a snare leaves the map as it fires. Removing the first must
        // not make the second be skipped.
        var (first, second) = (Listen(board.Element(2, 1, Snare)), Listen(board.Element(2, 1, Snare)));

        board.Move(hero, 2, 1);
        board.Pass(hero);

        Assert.Equal(("IV", "IV"), (first.Calls, second.Calls));
        Assert.Empty(board.Map.mapElements);
    }

    /// <summary>
    /// Ending three turns gives four turn starts, as the row with lifecycle 0, which does not run
    /// out, shows. A lifecycle of 3 acts at the first two and is spent at the third.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(3, "III III")]
    [InlineData(0, "III III III III")]
    public void AnElementActsAtEveryTurnStartButItsLast(int lifecycle, string calls)
    {
        using var board = new Board();
        board.Hero(0, 0);
        var ability = Listen(board.Element(2, 2, new { lifecycle }));

        board.EndTurn(3);

        Assert.Equal(calls, ability.Calls);
    }

    [Fact]
    public void AnElementRemovedEarlierInTheTurnStartNoLongerActs()
    {
        using var board = new Board();
        board.Hero(0, 0);
        var doomed = board.Element(2, 2, new { });
        var ability = Listen(doomed);
        // The remover is placed second and still has to act before the doomed element. In the
        // opposite order the doomed one would already have recorded a III.
        Listen(board.Element(3, 3, new { })).AtTurnStart = doomed.RemoveSelf;

        board.Start();

        Assert.Equal("", ability.Calls);
    }

    [Fact]
    public void EachStrikeTakesOnePointAndTheLastOpensTheCell()
    {
        using var board = new Board();
        var hero = board.Hero(1, 1);
        board.Start();
        var crate = board.Element(3, 1, new { hp = 2, blockType = 1 });
        var ability = Listen(crate);

        // A strike costs one point of hp whatever the hero's attack, and II is recorded once over
        // the two strikes.
        board.Strike(hero, crate);
        Assert.Equal((1, false), (crate.health, board[3, 1].accessible));
        board.Strike(hero, crate);
        Assert.Equal(("II", true), (ability.Calls, board[3, 1].accessible));
    }

    [Fact]
    public void ACellStaysBlockedByWhateverRemains()
    {
        using var board = new Board(new() { Walls = [new(1, 1)] });
        // Taking away an element must not open a cell that a wall or another element still blocks.
        // Block type 2 forbids stopping but lets units through; type 1 forbids both, and carries
        // that to (5,2) when it moves.
        board.Element(1, 1, new { blockType = 1 }).RemoveSelf();
        board.Element(2, 2, new { blockType = 2 });
        board.Element(2, 2, new { blockType = 1 }).MoveToNewGrid(5, 2);

        Assert.Equal((false, false), (board[1, 1].accessible, board[1, 1].passable));
        Assert.Equal((false, true), (board[2, 2].accessible, board[2, 2].passable));
        Assert.Equal((false, false), (board[5, 2].accessible, board[5, 2].passable));
    }

    [Fact]
    public void AMovedElementTakesItsAreaAlong()
    {
        using var board = new Board();
        var (left, right) = (board.Hero(1, 1), board.Hero(4, 1));
        board.Start();
        var snare = board.Element(1, 1, Snare);
        var ability = Listen(snare);
        snare.MoveToNewGrid(4, 1);

        // The snare fires when a unit ends its action on its present cell, so the hero on the old
        // cell sets nothing off.
        board.Pass(left);
        Assert.Equal("", ability.Calls);
        board.Pass(right);
        Assert.Equal("IV", ability.Calls);
    }

    /// <summary>
    /// Call this after the element is on the board, as it replaces the ability that the element was
    /// given there. The cast works because the assignment yields the Listener just stored.
    /// </summary>
    private static Listener Listen(MapElement element) => (Listener)(element.ability = new Listener(element));

    private sealed class Listener(MapElement element) : AbilityBase(element, new AbilityConfig(null, null, null))
    {
        private readonly List<string> calls = [];

        public string Calls => string.Join(' ', calls);

        public Action? AtTurnStart { get; set; }

        public override void OnAbilityTriggerII(MapUnit? target) => calls.Add("II");

        public override void OnAbilityTriggerIII(MapUnit? target)
        {
            // The call is recorded before the callback runs, so a callback that removes elements
            // cannot hide it.
            calls.Add("III");
            AtTurnStart?.Invoke();
        }

        public override void OnAbilityTriggerIV(MapUnit? target) => calls.Add("IV");
    }

    [Fact]
    public void WhatASwapSetsOffFindsBothCellsTaken()
    {
        using var board = new Board();
        var (first, second) = (board.Hero(2, 3), board.Hero(3, 3));
        List<MapUnit?> seen = [];
        // The handler sits on the first cell and reads both cells while the swap is still running.
        // Had it run after only one unit was placed, seen would hold a null or a stale unit; two
        // entries also prove that it ran once.
        board[2, 3].AddUnitTurnOverEvents(_ => seen.AddRange(board.UnitAt(2, 3), board.UnitAt(3, 3)));

        board.Map.SwapMapUnitFor2Grid(board[2, 3], board[3, 3]);

        Assert.Equal([second, first], seen);
    }
}
