/*
 * Checks arts that work from hiding: stronger first strikes, staying unseen after an action, and
 * decoys or substitutes that take the hero's place. Tests place the hero, let it strike, pass or
 * move, and then look for the HIDE effect, the Hidden buff or the damage done. Where hiding is
 * checked, a second hero is often present, because the last hero left cannot stay hidden.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerStealthTests
{
    private const long TallGrass = 401;

    [Theory]
    [InlineData("ShadowStrike", "0.5", 15, 10)]
    [InlineData("ShadowCirt", "0.5", 20, 10)]
    [InlineData("ShadowPower", "2", 12, 12)]
    [InlineData("Horrify", "0.5", 15, 10)]
    public void TheFirstStrikeIsTheHardest(string art, string numbers, int first, int second)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        Assert.Equal(first, foe.Lost);
        board.Strike(hero, foe);
        // Lost adds up over both strikes: ShadowStrike gives 15 + 10 = 25. ShadowPower keeps its
        // 12 for the second strike too.
        Assert.Equal(first + second, foe.Lost);
    }

    [Theory]
    [InlineData("OldAssassin", "1", 4, true, true)]
    [InlineData("OldAssassin", "1", 3, true, false)]
    [InlineData("SilentInto", null, 3, false, true)]
    [InlineData("SilentInto", null, 4, true, false)]
    [InlineData("PermanentHide", null, 3, true, true)]
    [InlineData("IntoShadow", null, 4, true, true)]
    [InlineData("Nightmare", null, 4, true, false)]
    public void SomeArtsKeepAUnitHidden(string art, string? numbers, int foeX, bool attacks, bool hidden)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Range = 2 }, Art(art, numbers));
        // Without this companion the hero would be the last one and would be revealed for that
        // reason, whatever the art does.
        board.Hero(0, 0);
        var foe = board.Enemy(foeX, 3);
        // The foe is 1 or 2 cells away. OldAssassin stays hidden only after a strike from 2, and
        // SilentInto only after a pass.
        if (attacks) board.Strike(hero, foe);
        else board.Pass(hero);
        Assert.Equal(hidden, hero.Has(BuffEffectType.HIDE));
    }

    [Fact]
    public void TheLastHeroCannotStayHidden()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("PermanentHide"));
        // The companion dies first, so it is the loss of the last ally that reveals the hero by
        // the end of the turn.
        board.Kill(board.Hero(0, 0));
        board.EndTurn();
        Assert.False(hero.Has(BuffEffectType.HIDE));
    }

    [Fact]
    public void NightmareFollowsAKillAndStrikesSleepersUnseen()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Range = 3 }, Art("OldAssassin", "1"), Art("Nightmare"));
        var sleeper = board.Enemy(5, 3);
        board.Strike(hero, board.Enemy(4, 3, new Stats { Hp = 1 }));
        // With hideAttack at zero, staying hidden after the next strike has to come from
        // Nightmare. Against a foe that is awake, the same art leaves the hero seen.
        hero.Ability<Ability_Base_Hide>().hideAttack = 0;
        board.Strike(hero, sleeper);
        Assert.Equal((10, true, true), (sleeper.Lost, sleeper.HasBuff(Asleep), hero.Has(BuffEffectType.HIDE)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JungleHunterKillsFromCoverAndRestoresTheOdds(bool boss)
    {
        using var board = new Board();
        // The grass lies on the hero's own cell and must be there before the hero acts.
        board.Element(TallGrass, 2, 3);
        var hero = board.Hero(2, 3, new Stats { Range = 2 }, Art("JungleHunter", "2,401"));
        var foe = board.Enemy(4, 3, new Stats { Boss = boss });
        // Runs the art's trigger by hand ahead of the strike. Whatever it puts into hideAttack
        // must be back to zero when the strike is over.
        board.Do(() => hero.Ability<Ability_GF_JungleHunter>().OnAbilityTrigger(foe));
        board.Strike(hero, foe);
        // A boss survives the blow, but the hero stays hidden in both rows.
        Assert.Equal((!boss, true, 0), (foe.IsDead, hero.HasBuff(Hidden), hero.Ability<Ability_Base_Hide>().hideAttack));
    }

    [Fact]
    public void NatureCoverHidesAfterAnAttack()
    {
        using var board = new Board();
        board.Element(TallGrass, 2, 3);
        var hero = board.Hero(2, 3, new Stats { Range = 2 }, Art("NatureCover"));
        board.Strike(hero, board.Enemy(4, 3));
        Assert.True(hero.HasBuff(Hidden));
    }

    [Fact]
    public void ComingOutOfHidingSlowsTheRamblerAndLeavesPhantoms()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("GhostRambler", "2"), Art("ShadowTrick"));
        board.Start();
        Assert.Equal(5, hero.Move);
        board.Strike(hero, board.Enemy(3, 3));
        // The move of 5 falls back to 3 once the strike reveals the hero.
        Assert.Equal(3, hero.Move);
        Assert.Equal([1, 1], hero.Allies().Select(phantom => phantom.MaxHp));
    }

    [Theory]
    [InlineData(4, 2)]
    [InlineData(2, 1)]
    public void ADecoyNeedsTheStartingCellFree(int toX, int players)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Decoy"));
        board.Move(hero, toX, 3);
        // Moving to its own cell leaves the hero standing there, so no decoy appears and one
        // player is counted. Otherwise the decoy fills the starting cell.
        Assert.Equal((true, players, true), (hero.IsOnMap, board.Players.Count, board.UnitAt(2, 3) is not null));
    }

    [Theory]
    [InlineData(3, 3, 1, 3, 0)]
    [InlineData(3, 4, 1, 3, 0)]
    [InlineData(2, 2, 2, 4, 0)]
    [InlineData(2, 5, 2, 3, 10)]
    public void ASubstituteTakesTheBlowIfThereIsRoomToStepBack(int foeX, int foeY, int x, int y, int lost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("Substitute"));
        var foe = board.Enemy(foeX, foeY, new Stats { Range = 2 });
        // Makes sure that (2, 2) is taken in every row. The hero steps away from the foe, so a foe
        // at (2, 5) would push it there, and the step fails.
        if (board.UnitAt(2, 2) is null) board.Hero(2, 2);
        board.Strike(foe, hero);
        Assert.Equal(((x, y), lost), (hero.At, hero.Lost));
        // After a step back the substitute stands on the old cell and has lost 20. Otherwise it is
        // the hero itself, with the plain 10.
        Assert.Equal(lost == 0 ? 20 : lost, board.UnitAt(2, 3)?.Lost);
    }

    [Fact]
    public void ShadowRefugeCapsAHit()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("ShadowRefuge", "151,6"));
        board.Strike(board.Enemy(3, 3), hero);
        // The blow of 10 is cut to 6, the second number of the parameter.
        Assert.Equal((6, true), (hero.Lost, hero.HasBuff(Mighty)));
    }
}
