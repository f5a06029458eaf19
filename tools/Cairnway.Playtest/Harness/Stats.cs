namespace Cairnway.Playtest;

/// <summary>A unit of a <see cref="Board"/>. By default it always lands a plain hit of 10 and never strikes back.</summary>
public sealed record Stats
{
    public int Hp { get; init; } = 100;

    /// <summary>Current health, when it is not full.</summary>
    public int? Health { get; init; }

    public int Attack { get; init; } = 10;

    public int Armor { get; init; }

    public int Penetration { get; init; }

    public int Move { get; init; } = 3;

    public MoveType MoveType { get; init; }

    public int Range { get; init; } = 1;

    public AttackRangeType RangeType { get; init; } = AttackRangeType.DEFAULT;

    public int Counters { get; init; }

    /// <summary>In percent, like the three below.</summary>
    public int Accuracy { get; init; } = 100;

    public int Dodge { get; init; }

    public int Crit { get; init; }

    public int CritDamage { get; init; } = 150;

    /// <summary>By default the first clan for a hero and Beast for any other unit.</summary>
    public UnitRace? Race { get; init; }

    public int Category { get; init; } = 1;

    public bool Boss { get; init; }

    public int Team { get; init; }

    public int Vision { get; init; } = -1;

    /// <summary>The name of its figure.</summary>
    public string? Model { get; init; }

    public Skill? Blood { get; init; }

    /// <summary>A hero's voice, the name of a folder of its cries.</summary>
    public string Voice { get; init; } = "";

    /// <summary>The id of its row, for whatever names units by id.</summary>
    public long? Id { get; init; }

    /// <summary>Without a mode the unit only ends its actions, unless a status effect drives it.</summary>
    public AIMode? AI { get; init; }

    public string AIParameter { get; init; } = "";
}
