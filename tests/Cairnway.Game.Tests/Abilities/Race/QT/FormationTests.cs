/*
 * Checks abilities that depend on where units stand: bonuses lent between neighbours, answers to
 * attacks, throws, drops and extra actions. Some tests play whole turns, while others call the
 * ability's triggers directly to repeat a grant or an undo in an order that a normal turn may not
 * give. Many finish by reading the unit's raw modifiers, because what was lent has to be taken
 * back exactly.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class FormationTests
{
    private const int RunDown = 10470, Quickstone = 7160;

    [Theory]
    [InlineData(5, 7, 3, 7)]
    [InlineData(9, 9, 9, 9)]
    public void CouplingRaisesTheWeakerAndTakesItAllBack(int attack, int own, int weak, int strong)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Attack = attack }, "Ability_QT_Coupling");
        var (left, right) = (board.Hero(1, 3, new Stats { Attack = 3 }), board.Hero(3, 3, new Stats { Attack = 7 }));
        var coupling = hero.Ability<Ability_QT_Coupling>();
        board.Start();
        // With 5 attack the hero rises to its stronger neighbour's 7 and the weaker stays at 3.
        // With 9 it lifts both neighbours to 9.
        Assert.Equal((own, weak, strong), (hero.Atk, left.Atk, right.Atk));
        // A second grant on top of the one from the start, followed by a single undo, must still
        // give the first values back.
        board.Do(() => coupling.OnAbilityTrigger(null));
        board.Do(() => coupling.OnAbilityTriggerII(null));
        Assert.Equal((attack, 3, 7), (hero.Atk, left.Atk, right.Atk));
    }

    [Fact]
    public void APaceOrAShieldLentTwiceIsTakenBackWhole()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Armor = 2 }, "Ability_QT_SynergyMarch", "Ability_QT_IronGuard");
        var ally = board.Hero(1, 3, new Stats { Move = 5 });
        var (march, guard) = (hero.Ability<Ability_QT_SynergyMarch>(), hero.Ability<Ability_QT_IronGuard>());
        board.Do(() =>
        {
            for (int i = 0; i < 2; i++)
            {
                // The ally's pace changes before each grant, so the second loan differs from the
                // first. An undo that used the current difference would miss the hero's own 3.
                ally.unitData.movePoint++;
                march.OnAbilityTrigger(null);
                guard.OnGlobalTrigger(ally, null);
            }
            march.OnAbilityTriggerII(null);
            guard.OnGlobalTriggerII(ally, null);
        });
        Assert.Equal((3, 0), (hero.Move, ally.unitData.fixedReduce));
    }

    [Fact]
    public void ThePaceIsMatchedOnlyBesideTheFasterAlly()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_QT_SynergyMarch");
        board.Hero(1, 3, new Stats { Move = 5 });
        board.Enemy(9, 6);
        board.Start();
        Assert.Equal(5, hero.Move);
        // The hero leaves its ally's side, and by the next turn it has lost the borrowed pace of
        // 5.
        board.Move(hero, 7, 3);
        board.EndTurn();
        Assert.Equal(3, hero.Move);
    }

    // The hero walks two cells, to stand beside an ally, and strikes one of two foes that stand side by side.
    [Theory]
    [InlineData("Ability_QT_AttackArray", 12, 0, 0)]
    [InlineData("Ability_QT_Rejection", 12, 2, 0)]
    [InlineData("Ability_QT_BruntMomentum", 12, 2, 0)]
    [InlineData("Ability_QT_Leveraging", 10, 0, 2)]
    public void AnAttackGoesAsTheAbilitySays(string name, int first, int second, int furtherMove)
    {
        using var board = new Board();
        var hero = board.Hero(1, 3, name);
        board.Hero(3, 2);
        var (target, other, loner) = (board.Enemy(4, 3), board.Enemy(4, 4), board.Enemy(9, 6));
        board.Strike(hero, target);
        // The remaining move counts only if the hero can still act, which Leveraging alone allows.
        // The loner shows that distant foes are spared.
        Assert.Equal((first, second, 0, furtherMove), (target.Lost, other.Lost, loner.Lost, hero.CanAct ? hero.Move : 0));
        Assert.Equal(0, hero.unitData.fixedAddition);
    }

    // A foe with 4 armour strikes twice for 10 in its own phase. A plain counter-strike deals 6, once a turn.
    [Theory]
    [InlineData("Ability_QT_Reflection", 1, 20, 6)]
    [InlineData("Ability_QT_Reflection", 3, 14, 6)]
    [InlineData("Ability_QT_Revenge", 1, 20, 20)]
    [InlineData("Ability_QT_UnlimitedCA", 3, 20, 12)]
    public void AttacksAreAnswered(string name, int distance, int taken, int dealt)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Counters = 1 }, name);
        // With no move and a range equal to the distance, both foes must strike from where they
        // stand.
        var shooter = new Stats { Armor = 4, Range = distance, Move = 0, AI = AIMode.INSTINCT };
        var (first, second) = (board.Enemy(2 + distance, 3, shooter), board.Enemy(2, 3 + distance, shooter));
        // Ending the turn lets the two foes act, one strike each.
        board.EndTurn();
        var data = hero.unitData;
        // Armour turns an answer of 10 into 6. Revenge gets past it for 2 × 10 = 20, and
        // UnlimitedCA answers both strikes for 2 × 6 = 12 from 3 cells away.
        Assert.Equal((taken, dealt), (hero.Lost, first.Lost + second.Lost));
        // The reach, reduction and armour penetration used for the answers must not outlast them.
        Assert.Equal((1, 0, 0, 0), (hero.Range, data.fixedReduce, data.fixedAddition, data.armorPenetration));
    }

    [Theory]
    [InlineData(1, 2, 6, 2)]
    [InlineData(2, 4, 0, 1)]
    public void TheTargetIsThrownIfThereIsRoom(int bystanderX, int landsOn, int damage, int announcements)
    {
        using var board = new Board();
        var skill = Skill.Of<Ability_QT_FallBackward>();
        var hero = board.Hero(3, 3, skill);
        var (target, bystander) = (board.Enemy(4, 3), board.Enemy(bystanderX, 3));
        board.Strike(hero, target);
        // The target flies over the hero from x 4 to x 2 and the bystander beyond it takes 6. If
        // the bystander already stands at x 2, the target stays put, nobody else is hurt and the
        // skill is announced once instead of twice.
        Assert.Equal(((landsOn, 3), damage, announcements), (target.At, bystander.Lost, board.Fired(skill)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondActionCostsOnlyIfItIsUsed(bool used)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_QT_Overload");
        board.Hero(0, 0);
        var foe = board.Enemy(3, 3);
        board.Strike(hero, foe);
        Assert.True(hero.CanAct);
        if (used) board.Strike(hero, foe);
        else board.Pass(hero);
        // Striking again brings the RunDown buff; passing up the second action does not.
        Assert.Equal((false, used), (hero.CanAct, hero.HasBuff(RunDown)));

        board.EndTurn();
        board.Pass(hero);
        // In the next turn a single pass uses up the action of a run-down hero, while a rested one
        // can still act.
        Assert.Equal(!used, hero.CanAct);
    }

    [Fact]
    public void AWipedFoeNoLongerPursues()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Range = 3 }, Skill.Of<Ability_QT_Formatting>().Always);
        var foe = board.Enemy(5, 3, new Stats { AI = AIMode.DEFAULT, Move = 1 });
        board.Strike(hero, foe);
        board.EndTurn();
        // The foe would need to walk to reach the hero. It stays at its cell and does no harm.
        Assert.Equal(((5, 3), 0), (foe.At, hero.Lost));
    }

    [Fact]
    public void DropsLandOnDifferentCellsBesideAHero()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, "Ability_QT_Airdrop");
        board.Start();
        // Two drops on the same cell would count as one here.
        Assert.Equal(2, hero.CurrentGrid.Cross(1).Count(grid => grid.IsCoveredBy([Quickstone])));
    }

    [Theory]
    [InlineData("Ability_QT_DynamicShell", 1, 2)]
    [InlineData("Ability_QT_Revenge", 2, 3)]
    [InlineData("Ability_Beast_Crawl", 1, 2)]
    [InlineData("Ability_Beast_Petrify", 2, 3)]
    public void WhatIsGrantedTwiceOrNeverIsUndoneExactly(string name, int grant, int undo)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Armor = 2 }, name);
        var ability = hero.abilities[^1];
        // The rows number the triggers from 1, hence the subtraction when one is picked.
        Action<MapUnit?>[] handlers = [ability.OnAbilityTrigger, ability.OnAbilityTriggerII, ability.OnAbilityTriggerIII];
        board.Do(() =>
        {
            // The undo comes first with nothing granted, then two grants, then one undo. For
            // Revenge the order is 3, 1, 2, 1, 2, 3.
            foreach (int handler in new[] { undo, 1, grant, 1, grant, undo }) handlers[handler - 1](null);
        });
        var data = hero.unitData;
        // An undo that subtracted without a grant, or only one grant out of two, would leave a
        // value other than the starting one.
        Assert.Equal((1, 0, 0, 0f), (hero.Range, data.fixedReduce, data.armorPenetration, data.multiplierReduce));
    }
}
