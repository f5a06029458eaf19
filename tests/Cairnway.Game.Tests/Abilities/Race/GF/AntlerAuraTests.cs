/*
 * Checks the arts that build on an aura around their bearer. The aura is a square that normally
 * reaches two cells, so with the bearer at (2, 3) it ends at x 4, and many positions lie just
 * inside or just outside that edge. Most tests cause one event, such as a move, an attack, a death
 * or the end of a turn, and read health, buffs and cells. The last two call or remove abilities
 * directly to check that bonuses are undone and that a missing mechanic is tolerated.
 */
using static Cairnway.Game.Tests.Abilities.AntlerArts;

namespace Cairnway.Game.Tests.Abilities;

public class AntlerAuraTests
{
    [Theory]
    [InlineData("Falls", "2", 1, 999)]
    [InlineData("Falls", "2", 2, -999)]
    [InlineData("Pilgrimage", null, 1, 3)]
    [InlineData("Pilgrimage", null, 3, 4)]
    [InlineData("SplitHalo", null, 1, 1)]
    [InlineData("PerceptualExtension", "4", 1, 3)]
    public void AurasChangeSizeEvenWhenNoneIsDrawn(string art, string? numbers, int turns, int range)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        board.EndTurn(turns);
        Assert.Equal(range, hero.Ability<Ability_Base_Halo>().Range);
    }

    [Fact]
    public void SplittingAgainReplacesTheSmallAuras()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("ResistanceBan"), Art("SplitHalo"));
        var other = board.Hero(7, 3);
        board.Start();
        int drawn = other.gameObject.Children.Count;
        // Fires the split a second time. The drawing count on the other hero must stay the same,
        // so the old small aura has to go before the new one is added.
        board.Do(() => hero.Ability<Ability_GF_SplitHalo>().OnAbilityTrigger(null));
        Assert.Equal(drawn, other.gameObject.Children.Count);
        // The cell is six columns from the bearer but diagonal to the other hero, so it belongs to
        // the aura only through the small one.
        Assert.True(hero.Ability<Ability_Base_Halo>().IsInHalo(8, 4));
        board.Kill(hero);
        // The small aura on the survivor must vanish together with its source.
        Assert.Equal(drawn - 1, other.gameObject.Children.Count);
    }

    [Fact]
    public void DeathsInsideFeedTheAuraAndItsBearer()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("SoulSacrifice", "1"), Art("WarEmbers", "0.25"), Art("ImmortalLegion", "2"));
        // This death is outside the aura. If it counted, the maximum would be 150 instead of 125
        // and a second unit could rise.
        board.Kill(board.Enemy(8, 3));
        board.Kill(board.Enemy(4, 3));
        var risen = Assert.Single(hero.Allies());
        // One death inside adds 1 to the range of 2 and a quarter of 100 to the maximum health.
        Assert.Equal((3, 125), (hero.Ability<Ability_Base_Halo>().Range, hero.MaxHp));
        Assert.Equal(((4, 3), 2, true), (risen.At, risen.unitData.lifecycle, risen.gameObject.Active));
    }

    [Theory]
    [InlineData("FreezingField", "3,101", 5, 4, 97, true, 4)]
    [InlineData("FreezingField", "3,101", 4, 5, 100, false, 5)]
    [InlineData("DecayAbyss", "0.125,0", 5, 4, 88, false, 4)]
    [InlineData("GhostWinding", "101", 5, 4, 100, true, 4)]
    [InlineData("GhostWinding", "101", 4, 3, 100, false, 3)]
    [InlineData("SpiritLash", "101", 4, 5, 100, true, 5)]
    [InlineData("SpiritLash", "101", 6, 5, 100, false, 5)]
    [InlineData("DestroyerVortex", null, 6, 7, 100, false, 6)]
    [InlineData("DestroyerVortex", null, 5, 4, 100, false, 4)]
    public void AurasWatchEnemiesMove(string art, string? numbers, int fromX, int toX, int hp, bool poisoned, int endX)
    {
        using var board = new Board();
        board.Hero(2, 3, Art(art, numbers));
        var foe = board.Enemy(fromX, 3);
        board.Move(foe, toX, 3);
        Assert.Equal((hp, poisoned, (endX, 3)), (foe.Hp, foe.HasBuff(Poisoned), foe.At));
    }

    [Theory]
    [InlineData("FrostLords", "2,114", 12, 10, 10)]
    [InlineData("ResistanceBan", null, 10, 0, 10)]
    [InlineData("PowerTransition", null, 10, 9, 11)]
    public void AurasHelpAnAllyAttack(string art, string? numbers, int dealt, int taken, int attack)
    {
        using var board = new Board();
        board.Hero(2, 3, Art(art, numbers));
        var ally = board.Hero(3, 3);
        // The foe needs a counterattack, or the damage taken would say nothing.
        var foe = board.Enemy(4, 3, new Stats { Counters = 1 });
        board.Strike(ally, foe);
        Assert.Equal((dealt, taken, attack), (foe.Lost, ally.Lost, ally.Atk));
    }

    [Theory]
    [InlineData("Barrier", "3", 0, 8, 0, 0)]
    [InlineData("Barrier", "1", 0, 9, 0, 0)]
    [InlineData("ThornsHeart", "0.5", 0, 5, 5, 5)]
    [InlineData("DisasterLords", "1", 0, 10, 1, 0)]
    [InlineData("StemHalo", null, 100, 8, 0, 0)]
    public void AurasAnswerAnAttack(string art, string? numbers, int dodge, int taken, int attackerLost, int bystanderLost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, new Stats { Dodge = dodge }, Art(art, numbers));
        var (attacker, bystander) = (board.Enemy(3, 3), board.Enemy(4, 5));
        board.Strike(attacker, hero);
        Assert.Equal((taken, attackerLost, bystanderLost), (hero.Lost, attacker.Lost, bystander.Lost));
    }

    [Fact]
    public void OpposingThornsDoNotReflectForEver()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("ThornsHeart", "0.5"));
        var foe = board.Enemy(3, 3, Art("ThornsHeart", "0.5"));
        board.Strike(hero, foe);
        // If each reflected loss were reflected in turn, the strike would not end. The exchange
        // has to stop at these totals.
        Assert.Equal((5, 10), (hero.Lost, foe.Lost));
    }

    [Theory]
    [InlineData("BlindLight", "101", true, 0)]
    [InlineData("ErosionTide", "101", true, 0)]
    [InlineData("SilentField", "101", true, 0)]
    [InlineData("ScorchedEarth", "0.125", false, 13)]
    public void PulsesReachTheCornersAndNoFarther(string art, string numbers, bool poisoned, int lost)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art, numbers));
        // Counted in steps the corner is farther away than the other foe, four against three, yet
        // it is the one inside the square.
        var (inside, outside) = (board.Enemy(4, 5), board.Enemy(5, 3));
        board.Pass(hero);
        Assert.Equal((poisoned, lost), (inside.HasBuff(Poisoned), inside.Lost));
        Assert.Equal((false, 0), (outside.HasBuff(Poisoned), outside.Lost));
    }

    [Fact]
    public void ATurnStartsCleansedAndSwift()
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art("PurifyField"), Art("PurificationWalker", "2"));
        var (near, far) = (board.Hero(3, 3), board.Hero(6, 3));
        // The whole side is poisoned first, so the difference between the two allies comes from
        // their distance alone.
        board.Do(() => hero.Side().ForEach(unit => unit.AddBuffItem(Poisoned)));
        board.EndTurn();
        Assert.Equal((5, false, true), (hero.Move, near.HasBuff(Poisoned), far.HasBuff(Poisoned)));
    }

    [Fact]
    public void GuardFieldTakesTheAllysPlace()
    {
        using var board = new Board();
        var guard = board.Hero(2, 3, Art("GuardField"));
        var ward = board.Hero(4, 3);
        board.Strike(board.Enemy(5, 3), ward);
        // The guard takes over the ward's cell and the blow, and the ward lands on the cell
        // between them, not on the guard's old one.
        Assert.Equal(((4, 3), 10, (3, 3), 0), (guard.At, guard.Lost, ward.At, ward.Lost));
    }

    [Theory]
    [InlineData("StemHalo")]
    [InlineData("Barrier")]
    [InlineData("PurificationWalker")]
    [InlineData("Horrify")]
    [InlineData("Preparation")]
    [InlineData("Divinity")]
    public void WhatIsGrantedTwiceIsAllTakenBack(string art)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art));
        // Barrier needs an enemy inside the aura to grant anything, so the foe stands next to the
        // hero for that row.
        var foe = board.Enemy(art == "Barrier" ? 3 : 8, 3, new Stats { Hp = 5, Boss = true });
        var ability = hero.abilities[^1];
        // Arts tied to a form grant nothing outside it, so the form is switched on where the hero
        // has one.
        hero.FindAbility<Ability_Base_Form>()?.isForm = true;
        var before = Numbers(hero.unitData);
        // Both grant hooks run twice, but each release hook runs only once below. A release that
        // undid just one grant would leave a remainder.
        for (int i = 0; i < 2; i++)
        {
            ability.OnAbilityTrigger(foe);
            ability.OnGlobalTrigger(foe, hero);
        }
        // Guards against an empty pass: an art that granted nothing would also match at the end.
        Assert.NotEqual(before, Numbers(hero.unitData));
        ability.OnAbilityTriggerII(foe);
        ability.OnGlobalTriggerII(foe, hero);
        Assert.Equal(before, Numbers(hero.unitData));

        // Copies the values into a new array, because the unit's data is changed in place and a
        // kept reference would change with it.
        static float[] Numbers(UnitData data) =>
        [
            data.missCorrection, data.fixedReduce, data.lastMovePoint, data.lastAttack,
            data.multiplierAddition, data.critCorrection,
        ];
    }

    [Theory]
    [InlineData("Punish")]
    [InlineData("MoonForm")]
    [InlineData("JungleHunter")]
    [InlineData("ElementalSurge")]
    [InlineData("FrostLords")]
    public void AnArtWhoseMechanicIsGoneDoesNothing(string art)
    {
        using var board = new Board();
        var hero = board.Hero(2, 3, Art(art));
        var foe = board.Enemy(3, 3);
        // The art is the last ability and its mechanics come before it. ToList is needed because
        // RemoveAbility changes the list that SkipLast reads lazily.
        foreach (var mechanic in hero.abilities.SkipLast(1).ToList()) hero.RemoveAbility(mechanic.abilityConfig.configID);
        board.Strike(hero, foe);
        board.EndTurn(2);
        // Just the plain blow counts, and the art must not be recorded as fired.
        Assert.Equal((10, 0), (foe.Lost, board.Fired(Art(art))));
    }
}
