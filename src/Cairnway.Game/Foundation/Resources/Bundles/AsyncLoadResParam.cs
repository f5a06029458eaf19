namespace Cairnway.Game.Foundation.Bundles;

/// <summary>One pending background load, shared by everyone who waits for the asset.</summary>
internal sealed class AsyncLoadResParam(uint crc, string path, LoadResPriority priority)
{
    public readonly List<AsyncCallBack> x_CallBackList = [];
    public readonly uint x_Crc = crc;
    public readonly string x_Path = path;
    public readonly LoadResPriority x_Priority = priority;
}
