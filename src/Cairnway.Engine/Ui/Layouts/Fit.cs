namespace Cairnway.Engine.Ui;

/// <summary>The directions in which a widget sizes its node to what it holds.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }
