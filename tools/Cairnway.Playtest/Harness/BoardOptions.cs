namespace Cairnway.Playtest;

/// <summary>The stage and the run that a <see cref="Board"/> is fought in.</summary>
public sealed record BoardOptions
{
    public int Width { get; init; } = 10;

    public int Height { get; init; } = 7;

    public int Seed { get; init; } = 1;

    public IReadOnlyList<Coord> Walls { get; init; } = [];

    public IReadOnlyList<long> Wonders { get; init; } = [];

    /// <summary>Abilities of the player's whole side, as wonders give them.</summary>
    public IReadOnlyList<Skill> SideSkills { get; init; } = [];

    public int Difficulty { get; init; }

    public bool Endless { get; init; }

    /// <summary>Changes the run, or puts rows, before the battle is made.</summary>
    public Action<TravelData>? Prepare { get; init; }

    /// <summary>An object whose members replace those of the stage's packed row.</summary>
    public object? StageColumns { get; init; }

    /// <summary>A stage of the content, fought instead of an empty board.</summary>
    public long? Stage { get; init; }

    /// <summary>A game that is already running, which the board then leaves running.</summary>
    public GameSession? Game { get; init; }
}
