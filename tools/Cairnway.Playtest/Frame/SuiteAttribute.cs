namespace Cairnway.Playtest;

/// <summary>Marks a static method that one of the tool's commands runs on a freshly started game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class SuiteAttribute : Attribute
{
    /// <summary>Let the game go on to its first screen, instead of stopping once the managers are ready.</summary>
    public bool StartsGame { get; set; }
}
