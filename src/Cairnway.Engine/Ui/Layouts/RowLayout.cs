namespace Cairnway.Engine.Ui;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);
