namespace Cairnway.Game.Foundation;

/// <summary>An asset or instance is ready, or null when it failed; the three values are the caller's own.</summary>
public delegate void OnAsyncObjFinish(string path, object? obj, object? param1, object? param2, object? param3);
