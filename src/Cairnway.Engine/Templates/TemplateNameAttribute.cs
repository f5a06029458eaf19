namespace Cairnway.Engine.Templates;

/// <summary>Gives a property a second, shorter name for use in templates.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
