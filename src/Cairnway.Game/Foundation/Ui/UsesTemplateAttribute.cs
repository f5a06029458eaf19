namespace Cairnway.Game.Foundation;

/// <summary>Names the template whose nodes a class's widget fields are bound to, where it is not named like the class.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UsesTemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
