namespace Cairnway.Playtest;

/// <summary>
/// An ability for a <see cref="Board"/>: a row of the content, named by id or by class, with any columns changed.
/// </summary>
public sealed record Skill
{
    private Skill() { }

    public long? Id { get; private init; }

    public string? ClassName { get; private init; }

    public string? Parameter { get; init; }

    public UnitBehaviorTrigger[]? Triggers { get; init; }

    /// <summary>In numbers, as the packed sheet has them.</summary>
    public string? Conditions { get; init; }

    public int? Cooldown { get; init; }

    public bool? Global { get; init; }

    /// <summary>The same without conditions, and so without a chance to fail.</summary>
    public Skill Always => this with { Conditions = "" };

    internal bool IsChanged => this != new Skill { Id = Id, ClassName = ClassName };

    public static implicit operator Skill(long id) => Row(id);

    public static implicit operator Skill(string className) => new() { ClassName = className };

    /// <summary>The row of this class that has the lowest id.</summary>
    public static Skill Of<T>(string? parameter = null) where T : AbilityBase =>
        new() { ClassName = typeof(T).Name, Parameter = parameter };

    public static Skill Row(long id, string? parameter = null) => new() { Id = id, Parameter = parameter };
}
