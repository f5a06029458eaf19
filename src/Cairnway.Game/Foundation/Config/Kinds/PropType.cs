namespace Cairnway.Game.Foundation;

/// <summary>The kinds of item a run can own.</summary>
public enum PropType
{
    WONDER = 1,
    EQUIPMENT = 2,
    PROP = 3,
    BUFF = 4,
}
