namespace Cairnway.Playtest;

/// <summary>What an ability row is made for.</summary>
internal enum AbilityHolder
{
    Unit,
    Element,
    Side,

    /// <summary>Nobody holds a burst: the elemental stacks make and fire it.</summary>
    Burst,
}
