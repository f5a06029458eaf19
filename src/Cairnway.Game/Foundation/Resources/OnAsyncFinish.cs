namespace Cairnway.Game.Foundation;

/// <summary>The template for an instance record is ready.</summary>
public delegate void OnAsyncFinish(string path, ResourceObj resObj);
