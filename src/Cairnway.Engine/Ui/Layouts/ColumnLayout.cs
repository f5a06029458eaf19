namespace Cairnway.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);
