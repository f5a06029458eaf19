namespace Cairnway.Game.Foundation;

/// <summary>
/// On the root of a screen or widget template: turns texts of digits only into the language texts of those ids.
/// </summary>
public sealed class UIOfflineData : Component
{
    public static bool IsNumber(string? str) => !string.IsNullOrEmpty(str) && str.All(char.IsAsciiDigit);

    protected override void OnCreate()
    {
        foreach (var label in Node.GetAllInChildren<Label>())
        {
            if (IsNumber(label.Text) && long.TryParse(label.Text, out var id) && id != 0) label.Text = Lang.Text(id);
        }
    }
}
