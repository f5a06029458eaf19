namespace Cairnway.Game.Foundation;

/// <summary>A scroll view that moves only by the wheel and its bar.</summary>
public sealed class UINoDragScrollRect : ScrollView
{
    protected override bool TakesDrag => false;
}
