/*
 * Plays out single shots, volleys and sentry fire on a small board and checks the damage, the
 * cells, the stats and the bullets that remain. Each test builds its own Board, places units by
 * cell, drives one or more actions through it and reads the results from the units, so no state
 * passes between tests. Gun and Bullets bracket the magazine tests: one sets the size that a unit
 * starts with, the other reads what is left. The expected figures rest on an attack of 10, so a
 * half share shows as 5.
 */
namespace Cairnway.Game.Tests.Abilities;

public sealed class AmmoTests
{
    /// <summary>
    /// The range of 3 lets a shot from x 1 reach x 4 and no farther, which the sentry rows depend
    /// on. The critical damage is a percentage, so 150 turns 10 into 15.
    /// </summary>
    private static readonly Stats Gunner = new() { Range = 3, Model = "Archer", CritDamage = 150 };

    /// <summary>
    /// The number travels as the skill's parameter text, the same route that the other skills use
    /// for their tuning values.
    /// </summary>
    private static Skill Gun(int bullets) => Skill.Of<Ability_Ammo_TeamAttack>($"{bullets}");

    // The gunner, with 1 armour, fires from 1,3 at 3,3. A bystander stands on the target's diagonal.
    [Theory]
    [InlineData(nameof(Ability_Ammo_BulletImproved), "1", 4, 10, 0, 4)]
    [InlineData(nameof(Ability_Ammo_Expansion), "0.5", 5, 10, 0, 6)]
    [InlineData(nameof(Ability_Ammo_SniperRifle), "0.25,0.5", 4, 15, 0, 2)]
    [InlineData(nameof(Ability_Ammo_SpareMagazine), "", 1, 10, 0, 1)]
    [InlineData(nameof(Ability_Ammo_CurtainCall), "0.5", 1, 20, 0, 0)]
    [InlineData(nameof(Ability_Ammo_CurtainCall), "0.5", 2, 10, 0, 1)]
    [InlineData(nameof(Ability_Ammo_Dumping), "", 1, 10, 0, 1)]
    [InlineData(nameof(Ability_Ammo_Recycle), "1", 3, 10, 0, 3)]
    [InlineData(nameof(Ability_Ammo_Headshot), "1,1", 3, 25, 0, 2)]
    [InlineData(nameof(Ability_Ammo_SplitBullet), "0.5", 3, 10, 5, 2)]
    public void ModifiersChangeTheShot(string art, string parameter, int size, int dealt, int splash, int bulletsLeft)
    {
        // Attribute arguments must be constants, so the skill arrives as a name and is cast to a
        // Skill in the body. Using nameof makes a renamed ability class break the build and not
        // the run.
        using var board = new Board();
        // The parameter is set on what Always returns, and the gun is left as it is. In the
        // Expansion row 5 bullets grow by half to 7.5, counted as 7, and the shot leaves 6. The
        // two CurtainCall rows differ only in size: a lone bullet deals 20, the first of two deals
        // 10.
        var gunner = board.Hero(1, 3, Gunner with { Armor = 1 }, Gun(size), ((Skill)art).Always with { Parameter = parameter });
        var (foe, bystander) = (board.Enemy(3, 3), board.Enemy(4, 4));
        board.Strike(gunner, foe);
        // The bystander's loss is compared in each row, so a modifier that starts to splash by
        // mistake is caught. Only SplitBullet expects it, at 0.5 of 10.
        Assert.Equal((dealt, splash, bulletsLeft), (foe.Lost, bystander.Lost, Bullets(gunner)));
    }

    [Fact]
    public void ASecondGunSetsTheSizeAndKeepsWhatGrewIt()
    {
        // Monitor brings a size of 4 after Gun has set 2. The growth by 0.5 must apply to the
        // later size, giving 4 + 2 = 6; growing the first gun alone would give 3.
        using var board = new Board();
        var gunner = board.Hero(1, 3, Gun(2), Skill.Of<Ability_Ammo_Expansion>("0.5"), Skill.Of<Ability_Ammo_Monitor>("4"));
        board.Start();
        Assert.Equal(6, Bullets(gunner));
    }

    [Fact]
    public void ASteadyShotCannotBeDodgedAndPushesAndBurns()
    {
        using var board = new Board();
        var gunner = board.Hero(1, 3, Gunner, Gun(3), Skill.Of<Ability_Ammo_Sniper>(),
            Skill.Of<Ability_Ammo_ConcussiveShot>("2"), Skill.Of<Ability_Ammo_BurningBullet>("7260"));
        // A dodge of 100 would make an ordinary attack miss, so the 10 damage below can only come
        // from a shot that ignores dodging.
        var foe = board.Enemy(3, 3, new Stats { Dodge = 100 });
        board.Strike(gunner, foe);
        Assert.Equal((10, (5, 3)), (foe.Lost, foe.At));
        // The fire is looked for at 5,3, where the push of 2 cells leaves the foe, and not at 3,3
        // where it was hit.
        Assert.Single(board[5, 3].elements);
        Assert.Equal(1.3f, foe.unitData.missCorrection, 3);
    }

    [Fact]
    public void ArtilleryDeploysWhileItStands()
    {
        // The foe is 5 cells away, beyond the plain range of 3. Passing first is what deploys the
        // gun: range rises by 2 to 5 and movement falls by 1 to 2. The attack still reads 10 after
        // a hit of 15, so the extra damage is not left in the stat.
        using var board = new Board();
        var gunner = board.Hero(1, 3, Gunner, Skill.Of<Ability_Ammo_Artillery>("2,1,1,2"));
        var foe = board.Enemy(6, 3);
        board.Pass(gunner);
        board.Strike(gunner, foe);
        Assert.Equal((15, 10, 5, 2), (foe.Lost, gunner.Atk, gunner.Range, gunner.Move));
        // The gunner has used its action, so a new turn comes before the move that must give back
        // both range and movement.
        board.EndTurn();
        board.Move(gunner, 0, 3);
        Assert.Equal((3, 3), (gunner.Range, gunner.Move));
    }

    // Two bullets, and enemies to the left, right and above.
    [Theory]
    [InlineData(nameof(Ability_Ammo_Confrontation), "2,0.5,0.25", 0, 10, 10)]
    [InlineData(nameof(Ability_Ammo_HidingShot), "2,0.5", 5, 5, 0)]
    public void AVolleyLastsAsLongAsTheBullets(string art, string parameter, int left, int right, int above)
    {
        // The three foes stand 2 cells away, so distance alone does not decide who is hit. A
        // magazine of 2 covers two of them, and the third loses nothing.
        using var board = new Board();
        var gunner = board.Hero(4, 3, Gunner, (Skill)art with { Parameter = parameter });
        MapUnit[] foes = [board.Enemy(2, 3), board.Enemy(6, 3), board.Enemy(4, 5)];
        board.Pass(gunner);
        Assert.Equal([left, right, above], foes.Select(foe => foe.Lost));
        Assert.Equal(0, Bullets(gunner));
    }

    // A gunner that sleeps through its action fires nothing, as a stunned one fires nothing.
    [Theory]
    [InlineData(nameof(Ability_Ammo_Confrontation), 111)]
    [InlineData(nameof(Ability_Ammo_HidingShot), 111)]
    [InlineData(nameof(Ability_Ammo_Confrontation), 0)]
    public void AVolleyWaitsForAnAwakeGunner(string art, long status)
    {
        // The row with status 0 adds no buff and is the control: without it the test would also
        // pass if the volley never fired at all. The art is given as a bare name, so it keeps its
        // default parameter.
        using var board = new Board();
        var gunner = board.Hero(4, 3, Gunner, art);
        var foe = board.Enemy(6, 3);
        if (status != 0) board.Do(() => gunner.AddBuffItem(status));
        board.Pass(gunner);
        Assert.Equal(status == 0, foe.Lost > 0);
    }

    [Fact]
    public void GrapeshotSpraysBehindTheTargetAndRecoils()
    {
        // The target takes 1.5 times the attack, 15, and the two foes in the column behind it take
        // half, 5. The one at 3,4 is beside the target, not behind it, and must stay unhurt. The
        // recoil is one cell, from 2,3 to 1,3.
        using var board = new Board();
        var gunner = board.Hero(2, 3, Gunner, Skill.Of<Ability_Ammo_Grapeshot>("2,1.5,0.5"));
        MapUnit[] foes = [board.Enemy(3, 3), board.Enemy(4, 3), board.Enemy(4, 2), board.Enemy(3, 4)];
        board.Strike(gunner, foes[0]);
        Assert.Equal([15, 5, 5, 0], foes.Select(foe => foe.Lost));
        Assert.Equal((1, 3), gunner.At);
    }

    [Theory]
    [InlineData(6, 4, 10)]
    [InlineData(4, 3, 0)]
    [InlineData(7, 5, 0)]
    public void ASentryShootsOnlyThoseWhoComeIn(int fromX, int toX, int lost)
    {
        // Range 3 from x 1 ends at x 4. Going from 6 to 4 crosses that edge and is shot at; 4 to 3
        // starts inside it and 7 to 5 stays outside, so neither draws fire.
        using var board = new Board();
        board.Hero(1, 3, Gunner, Skill.Of<Ability_Ammo_Monitor>());
        var foe = board.Enemy(fromX, 3);
        board.Move(foe, toX, 3);
        Assert.Equal(lost, foe.Lost);
    }

    [Fact]
    public void BoltsFallOnlyOnOpenGround()
    {
        // The second argument of Range is a count, so x runs from 3 to 7 and y from 1 to 5. Except
        // leaves out the foe's cell alone, which relies on Coord comparing by value.
        var walls = from x in Enumerable.Range(3, 5) from y in Enumerable.Range(1, 5) select new Coord(x, y);
        using var board = new Board(new() { Walls = [.. walls.Except([new Coord(5, 3)])] });
        var gunner = board.Hero(2, 3, Gunner, Skill.Of<Ability_Ammo_Railgun>("3,3,0.5"));
        var foe = board.Enemy(5, 3);
        board.Strike(gunner, foe);
        // The shot deals 10 and three bolts at half the attack deal 5 apiece, 25 in all. A bolt
        // that fell on a wall would lower the sum.
        Assert.Equal(25, foe.Lost);
    }

    [Fact]
    public void AShotBorrowsTheAttackOfTheAlliesItPasses()
    {
        // Both allies stand on the line between gunner and foe, so the shot deals 10 + 5 + 7 = 22.
        // The attack must read 10 again afterwards, or the loan would build up from shot to shot.
        using var board = new Board();
        var gunner = board.Hero(1, 3, Gunner, Gun(3));
        board.Ally(2, 3, new Stats { Attack = 5 });
        board.Ally(3, 3, new Stats { Attack = 7 });
        var foe = board.Enemy(4, 3);
        board.Strike(gunner, foe);
        Assert.Equal((22, 10), (foe.Lost, gunner.Atk));
    }

    /// <summary>
    /// Looks the magazine up by its base class, so it also works for units whose bullets come from
    /// a skill other than Gun.
    /// </summary>
    private static int Bullets(MapUnit unit) => unit.Ability<Ability_Base_Magazine>().curNum;
}
