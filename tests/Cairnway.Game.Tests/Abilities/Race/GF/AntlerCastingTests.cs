/*
 * Checks spells that are cast over several steps: a cast channels on its early steps and completes
 * on its last, usually the third. Some tests let whole turns pass with EndTurn, while others
 * advance only the caster through Step, so that no enemy acts in between. The number of steps
 * given is therefore part of what is checked, and several tests look just before and just after
 * the decisive one.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerCastingTests
{
    [Theory]
    [InlineData("Punish", "3,0.05", 90, 100, 100)]
    [InlineData("Wither", "3,4", 92, 92, 100)]
    [InlineData("LifeStream", "3,4", 100, 100, 108)]
    [InlineData("Winter", "9,16,101,3", 81, 100, 100)]
    [InlineData("Starshards", "14,7250", 86, 100, 100)]
    public void OneCastChannelsTwiceAndCompletesOnce(string spell, string numbers, int foeHp, int foeMax, int allyMax)
    {
        using var board = new Board();
        board.Hero(2, 3, Art(spell, numbers));
        var ally = board.Hero(1, 3);
        var foe = board.Enemy(4, 3);
        board.EndTurn(3);
        Assert.Equal((foeHp, foeMax, allyMax), (foe.Hp, foe.MaxHp, ally.MaxHp));
    }

    [Theory]
    [InlineData("AgileSong", "3,151", 1, true)]
    [InlineData("Blessing", "3", 1, true)]
    [InlineData("Suffering", "3", 1, false)]
    [InlineData("SacredDefense", "1,3,151", 3, true)]
    [InlineData("FrenzySong", "3,2,101", 3, false)]
    [InlineData("StygianDesolator", "101,102,3", 3, false)]
    public void SpellsBuffOneSideOnTheirStep(string spell, string numbers, int step, bool helps)
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art(spell, numbers));
        var ally = board.Hero(1, 3);
        var foe = board.Enemy(4, 3);
        Step(board, caster, step - 1);
        // Nobody may have a buff one step early. For step 1 this looks at the board before the
        // cast has begun.
        Assert.Empty(ally.buffList.Concat(foe.buffList));
        Step(board, caster, 1);
        // Single also limits the amount: StygianDesolator lists two buff ids, but the foe ends up
        // with one buff.
        Assert.Equal(helps, Assert.Single((helps ? ally : foe).buffList).IsHelpful);
        Assert.Empty((helps ? foe : ally).buffList);
    }

    [Theory]
    [InlineData("ComplicatedCast", 4, 16, 100)]
    [InlineData("SimplifyCast", 2, 9, 25)]
    [InlineData("GroupCast", 2, 9, 100)]
    [InlineData("MoveCast", 3, 9, 100)]
    public void ModifiersChangeTheCast(string modifier, int steps, int damage, int casterHp)
    {
        using var board = new Board();
        Stats mystic = new() { Race = UnitRace.GUIFANG, Category = 5 };
        var caster = board.Hero(2, 3, mystic, Art(modifier), Art("Winter", "9,16,101,3"));
        // GroupCast needs companions of the caster's race and category, and these two supply them.
        // They are present in the other rows as well.
        board.Hero(0, 0, mystic);
        board.Hero(0, 1, mystic);
        var foe = board.Enemy(4, 3);
        Step(board, caster, steps - 1);
        Assert.Equal(0, foe.Lost);
        Step(board, caster, 1);
        Assert.Equal((damage, casterHp), (foe.Lost, caster.Hp));

        // Repeated triggers must not push the required level below 1. Rows without GroupCast skip
        // the call and only have the range checked.
        for (int i = 0; i < 5; i++) caster.FindAbility<Ability_GF_GroupCast>()?.OnAbilityTrigger(null);
        Assert.InRange(caster.Ability<Ability_Base_Cast>().completeLevel, 1, steps);
    }

    [Fact]
    public void FightCastChannelsThroughAnAttack()
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art("FightCast"), Art("Punish", "3,0.05"));
        var foe = board.Enemy(3, 3);
        board.Strike(caster, foe);
        // 10 from the blow and 5 from one channel of Punish, which takes 5 percent of 100.
        Assert.Equal(15, foe.Lost);
    }

    [Fact]
    public void OnlyNearbyDeathsFeedAChannellingCaster()
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art("BloodGrail", "4,2"), Art("CrowsFeast", "1,2"));
        var ally = board.Hero(1, 3);
        board.Kill(board.Enemy(4, 3));
        // Three cells away and too far to count. If it did, the caster's maximum would be 108 and
        // the ally's attack 12.
        board.Kill(board.Enemy(5, 3));
        // CrowsFeast strengthens the ally and leaves the caster's own attack at 10.
        Assert.Equal((104, 10, 11), (caster.MaxHp, caster.Atk, ally.Atk));
    }

    [Theory]
    [InlineData(12, 8)]
    [InlineData(20, 0)]
    public void JudgmentSpillsWhatTheWeakestCouldNotTake(int weakestHp, int spill)
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, new Stats { Hp = 20 }, Art("Judgment", "1,2,3"));
        var neighbour = board.Enemy(3, 3);
        var weakest = board.Enemy(5, 3, new Stats { Hp = weakestHp });
        Step(board, caster, 3);
        // The spell carries 20 damage. A target with 12 health passes 8 on to the neighbour, and
        // one with exactly 20 leaves nothing to spill.
        Assert.Equal((true, spill), (weakest.IsDead, neighbour.Lost));
    }

    [Theory]
    [InlineData(false, 70, 55)]
    [InlineData(true, 75, 68)]
    public void EndCurseStrikesTwice(bool boss, int afterCast, int afterEcho)
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art("EndCurse", "0.5,1,3"));
        board.Enemy(3, 3);
        var wounded = board.Enemy(5, 3, new Stats { Health = 80, Boss = boss });
        Step(board, caster, 3);
        Assert.Equal(afterCast, wounded.Hp);
        Step(board, caster, 1);
        Assert.Equal(afterEcho, wounded.Hp);
    }

    [Theory]
    [InlineData("SummonServant", UnitData.Permanent)]
    [InlineData("DeadArmy", 2)]
    public void SpellsBringUnits(string spell, int life)
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art(spell));
        // DeadArmy needs a fallen unit to raise, so the kill comes before the cast.
        board.Kill(board.Enemy(5, 3));
        Step(board, caster, 3);
        Assert.Equal(life, Assert.Single(caster.Allies()).unitData.lifecycle);
    }

    [Fact]
    public void DeadHeroesAreNotRaisedForTheEnemy()
    {
        using var board = new Board();
        // Keeps a hero standing after the other one is killed.
        board.Hero(0, 0);
        var caster = board.Enemy(5, 3, Art("DeadArmy"));
        board.Kill(board.Hero(2, 3));
        board.EndTurn(3);
        // The spell must not even count as fired when the only dead unit belongs to the other
        // side.
        Assert.Equal((0, 0), (caster.Allies().Count, board.Fired(Art("DeadArmy"))));
    }

    [Fact]
    public void IllusionsStrikeTheirOriginalsAndVanish()
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art("MadnessIllusion"));
        var foe = board.Enemy(5, 3);
        Step(board, caster, 3);
        // The illusion deals 5, half a plain blow, and is gone by the time the cast has been
        // played out.
        Assert.Equal((5, 0), (foe.Lost, caster.Allies().Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RebornWorksOnceABattle(bool endless)
    {
        using var board = new Board(new() { Endless = endless });
        var caster = board.Hero(2, 3, Art("Reborn"));
        board.Kill(board.Hero(7, 3));
        Step(board, caster, 3);
        var revived = Assert.Single(caster.Allies());
        Assert.Equal((1, 1), (revived.Hp, revived.DistanceTo(caster)));
        // A revived unit has to leave the list of the dead, or it would be listed and alive at
        // once.
        Assert.Empty(board.Battle.deadUnits);

        // Offers a second corpse. The full cast that follows must bring nobody back, in an endless
        // battle too.
        board.Kill(revived);
        Step(board, caster, 3);
        Assert.Empty(caster.Allies());
    }

    [Fact]
    public void GiftOfFateTeachesEachAllyOnce()
    {
        using var board = new Board();
        var caster = board.Hero(2, 3, Art("GiftOfFate"));
        var ally = board.Hero(1, 3, new Stats { Race = UnitRace.GUIFANG, Category = 2 });
        Step(board, caster, 3);
        // The ally starts without skills of its own, so this count shows what the first cast
        // taught. A second cast must not add duplicates.
        int learned = ally.abilities.Count;
        Step(board, caster, 3);
        Assert.True(learned > 0);
        Assert.Equal(learned, ally.abilities.Count);
    }

    /// <summary>Steps the cast without letting anyone else act.</summary>
    private static void Step(Board board, MapUnit caster, int steps)
    {
        // Zero steps do nothing, which callers passing step - 1 rely on.
        for (int i = 0; i < steps; i++)
        {
            // Raises the end-of-turn trigger on the caster alone and then passes it, so the cast
            // moves on without an enemy phase.
            board.Do(() => caster.CheckUnitBehaviorTrigger(UnitBehaviorTrigger.AFTER_TURN));
            board.Pass(caster);
        }
    }
}
