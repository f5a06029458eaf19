namespace Cairnway.Game.Foundation.Bundles;

/// <summary>One waiter for a background load, with its instance record if it waits for a template.</summary>
internal sealed record AsyncCallBack(Action<ResourceItem?> Answer, ResourceObj? x_ResObj = null);
