namespace Cairnway.Game.Battle;

/// <summary>Collects the lines of one AI decision and writes them to the battle log.</summary>
public sealed class AIRecorder
{
    public readonly List<string> progress = [];

    public void Add(string content, string? comment = null) =>
        progress.Add(string.IsNullOrEmpty(comment) ? content : $"{content}\n注释：\n[{comment}\n]");

    public void AddBool(string label, bool flag, string? comment = null) => Add($"{label}：{(flag ? "是" : "否")}", comment);

    public void Output()
    {
        Log.Filtered("Battle", "[AI] 流程：" + progress.ToStringEx());
        progress.Clear();
    }
}
