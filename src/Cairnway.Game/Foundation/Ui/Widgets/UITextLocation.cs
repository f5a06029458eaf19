namespace Cairnway.Game.Foundation;

/// <summary>Fills the label on its node with a language text.</summary>
public sealed class UITextLocation : Component
{
    public long languageID;

    protected override void OnStart() => Node.Require<Label>().Text = Lang.Text(languageID);
}
