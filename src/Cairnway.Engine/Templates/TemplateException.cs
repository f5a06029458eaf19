namespace Cairnway.Engine.Templates;

/// <summary>A mistake in a template, with the file and line it stands on.</summary>
public sealed class TemplateException(string origin, string problem) : Exception($"{origin}: {problem}");
