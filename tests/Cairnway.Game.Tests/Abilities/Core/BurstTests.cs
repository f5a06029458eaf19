/*
 * Fires elemental bursts at enemies on a fresh board and compares the health they lose, the buffs
 * they gain and the changes to the field. Fire turns the elements' names into an ability row and
 * triggers it on the target directly, so the owner needs neither to hold the ability nor to
 * strike.
 */
namespace Cairnway.Game.Tests;

public sealed class BurstTests
{
    // The target has one ally next to it, one diagonally from it and one two cells along its row.
    [Theory]
    [InlineData("Cryo", "9,4", "9 4 0 0", "")]
    [InlineData("CryoElectr", "9,4,3302", "9 4 0 0", "0 1 2 3")]
    [InlineData("CryoGeo", "9,4,116", "9 4 0 0", "0 1 2 3")]
    [InlineData("CryoHydra", "9,4,115", "9 4 0 0", "0")]
    [InlineData("CryoPyro", "9,4,3", "12 8 3 3", "")]
    [InlineData("Electr", "3,1", "3 0 0 0", "")]
    [InlineData("ElectrCryo", "3,1,3301", "3 0 0 0", "0 1 2 3")]
    [InlineData("ElectrGeo", "3,1,2", "3 0 0 0", "")]
    [InlineData("ElectrHydra", "3,1,105", "3 0 0 0", "0")]
    [InlineData("ElectrPyro", "3,1,113", "3 0 0 0", "0")]
    [InlineData("ElectrVent", "3,1,20", "6 3 3 0", "")]
    [InlineData("Geo", "0.255,0.1", "26 0 0 0", "")]
    [InlineData("GeoCryo", "0.5,0.25", "50 25 0 25", "")]
    [InlineData("GeoElectr", "0.5,0.25,5330", "50 0 0 0", "")]
    [InlineData("GeoHydra", "0.5,0.25", "50 0 0 0", "")]
    [InlineData("GeoPyro", "11,7250", "11 11 11 0", "")]
    [InlineData("GeoVent", "0.1", "dead 0 0 0", "")]
    [InlineData("Hydra", "117", "0 0 0 0", "0")]
    [InlineData("HydraCryo", "114", "0 0 0 0", "0")]
    [InlineData("HydraElectr", "105,5", "0 0 0 0", "0 1 2 3")]
    [InlineData("HydraPyro", "110", "0 0 0 0", "0")]
    [InlineData("HydraVent", "116", "0 0 0 0", "0")]
    [InlineData("Pyro", "14", "14 0 0 0", "")]
    [InlineData("PyroCryo", "24", "24 0 0 0", "")]
    [InlineData("PyroElectr", "50,9", "dead 0 0 0", "")]
    [InlineData("PyroGeo", "14,7010", "16 2 2 0", "0 1 2")]
    [InlineData("PyroHydra", "14,119", "14 0 0 0", "0")]
    [InlineData("PyroVent", "13", "13 13 13 0", "")]
    [InlineData("Vent", "7", "7 7 7 0", "")]
    [InlineData("VentCryo", "7,114", "7 7 7 0", "0 1 2 3")]
    [InlineData("VentElectr", "7,2,2", "9 9 9 0", "")]
    [InlineData("VentGeo", "7,2,105", "7 7 7 0", "0 1 2")]
    [InlineData("VentHydra", "7,117", "7 7 7 0", "0 1 2")]
    [InlineData("VentPyro", "9", "9 9 9 9", "")]
    public void ABurstHurtsAndBuffsItsShape(string elements, string parameter, string lost, string buffed)
    {
        using var board = new Board();
        // This order is the order of the columns in the expected strings. For example, "50 25 0
        // 25" means that the target loses 50, its neighbour and the one two cells along the row
        // lose 25, and the diagonal one nothing.
        MapUnit[] foes = [board.Enemy(4, 3), board.Enemy(5, 3), board.Enemy(5, 4), board.Enemy(6, 3)];
        Fire(board, board.Hero(0, 0), elements, parameter, foes[0]);
        // A dead unit is written as "dead" whatever it lost. Health is 100 by default, so a share
        // of 0.255 takes 25.5, which shows as 26.
        Assert.Equal(lost, string.Join(' ', foes.Select(foe => foe.IsDead ? "dead" : $"{foe.Lost}")));
        // Lists the positions in foes that hold at least one buff, without checking which buff it
        // is. "0 1 2" leaves out the unit two cells away.
        Assert.Equal(buffed, string.Join(' ', Enumerable.Range(0, foes.Length).Where(i => foes[i].buffList.Count > 0)));
    }

    /// <summary>
    /// For Geo the second number is the boss's share, 0.25 of 100 health, where an ordinary target
    /// would lose 0.5. GeoVent kills an ordinary target outright but takes only 0.1 from a boss.
    /// </summary>
    [Theory]
    [InlineData("Geo", "0.5,0.25", 25)]
    [InlineData("GeoVent", "0.1", 10)]
    public void ABossLosesItsOwnShare(string elements, string parameter, int lost)
    {
        using var board = new Board();
        var boss = board.Enemy(4, 3, new Stats { Boss = true });
        Fire(board, board.Hero(0, 0), elements, parameter, boss);
        Assert.Equal(lost, boss.Lost);
    }

    [Fact]
    public void SomeBurstsChangeTheField()
    {
        using var board = new Board(new() { Width = 3, Height = 2 });
        // With 900 health the foe outlasts all the bursts below, which hit the same board one
        // after another, so their effects add up.
        var (hero, foe) = (board.Hero(0, 0), board.Enemy(2, 1, new Stats { Hp = 900 }));
        // One of the bursts has to take this buff away again, as the count of 0 at the end checks.
        hero.AddBuffItem(101);
        Fire(board, hero, "CryoVent", "40,1", foe);
        Assert.InRange(foe.Lost, 2, 25);

        foreach (string elements in new[] { "ElectrGeo", "GeoElectr", "GeoHydra", "HydraGeo", "HydraVent" })
        {
            Fire(board, hero, elements, null, foe);
        }
        Assert.Equal([UnitType.HERO, UnitType.SUMMON_TEMP, UnitType.SUMMON_ETERNAL],
            board.Players.Select(unit => unit.unitData.unitType));
        // The movement lost adds up over two bursts, one taking 1 and the other 2.
        Assert.Equal((-1 - 2, false, 0), (foe.unitData.extraMovePoint, foe.CanAct, hero.buffList.Count));
    }

    [Fact]
    public void MeltwaterHandsUnitsThatTakeNoOrdersToTheAI()
    {
        using var board = new Board();
        var (hero, foe) = (board.Hero(3, 4), board.Enemy(4, 3));
        var ally = board.Ally(3, 3, new Stats { AI = AIMode.DEFAULT });
        // The hero has used up its action before the burst, so being able to act afterwards shows
        // that the burst gave it back. The ally follows the AI and has already spent its own,
        // though the test never orders it.
        board.Pass(hero);
        Fire(board, hero, "HydraCryo", null, foe);
        Assert.Equal((true, false, 20), (hero.CanAct, ally.CanAct, foe.Lost));
    }

    /// <summary>
    /// Puts a row for the named burst into the ability sheet, creates the ability for the owner and
    /// triggers it on the target. The name has to match a class of the form Ability_Ele_...Burst.
    /// </summary>
    private static void Fire(Board board, MapUnit owner, string elements, string? parameter, MapUnit target)
    {
        var row = AbilityConfig.Get(board.Row((Skill)$"Ability_Ele_{elements}Burst" with { Parameter = parameter }));
        // If no ability can be created, nothing fires and no error is raised here; it shows only
        // in the caller's expected losses.
        board.Do(() => AbilityFactory.Create(owner, row)?.OnAbilityTrigger(target));
    }
}
