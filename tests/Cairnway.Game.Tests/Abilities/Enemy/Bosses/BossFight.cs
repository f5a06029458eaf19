namespace Cairnway.Game.Tests.Abilities;

/// <summary>A 14 x 10 board with a boss of 100 health and 10 attack on (6, 4), and heroes to match around it.</summary>
public abstract class BossFight : IDisposable
{
    protected const long Slowed = 116, Weakened = 117, Burning = 103, Mighty = 151, Warg = 2101;

    protected readonly Board board = new(new BoardOptions { Width = 14, Height = 10, Walls = [new(13, 0)] });

    public void Dispose()
    {
        board.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The row of a class such as "22_Thunder", without its conditions.</summary>
    protected static Skill Kit(string name, string? parameter = null, int? cooldown = 0) =>
        ((Skill)$"Ability_Boss{name}").Always with { Parameter = parameter, Cooldown = cooldown };

    protected static int[] Losses(IEnumerable<MapUnit> units) => [.. units.Select(unit => unit.Lost)];

    protected MapUnit Boss(params Skill[] skills) => Boss(new Stats(), skills);

    protected MapUnit Boss(Stats stats, params Skill[] skills) => board.Enemy(6, 4, stats with { Boss = true }, skills);

    /// <summary>Heroes on cells written "x,y x,y".</summary>
    protected List<MapUnit> Heroes(string cells) =>
        [.. cells.Split(' ').Select(cell => GameBasicUtils.StringToGridPoint(cell, ',')).Select(at => board.Hero(at.X, at.Y))];

    /// <summary>The cells on which an effect or marker is showing.</summary>
    protected List<Coord> Showing(string template) =>
    [
        .. board.Map.tempGOParent.Children.Where(node => node.Active && node.Name.StartsWith(template))
            .Select(node => MapUtils.GetTilemapCoordByWorldPos(node.Position)),
    ];
}
