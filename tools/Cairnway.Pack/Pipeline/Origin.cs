namespace Cairnway.Pack;

/// <summary>The place in the content where something was written.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}
