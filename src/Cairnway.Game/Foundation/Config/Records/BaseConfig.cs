namespace Cairnway.Game.Foundation;

/// <summary>What every typed row of a sheet has.</summary>
public class BaseConfig
{
    public long configID;

    /// <summary>The language id of the display name.</summary>
    public long name;

    public string label = "";

    /// <summary>The asset name of the row's template, figure or icon.</summary>
    public string prefab = "";

    /// <summary>The language id of the description, as text.</summary>
    public string description = "";

    public string Name => Lang.Text(name);

    public string Description => long.TryParse(description, out var id) ? Lang.Text(id) : "";

    /// <summary>A record that shares nothing changeable with this one. Copying spares each lookup the parsing.</summary>
    internal BaseConfig Copy()
    {
        var copy = (BaseConfig)MemberwiseClone();
        copy.Unshare();
        return copy;
    }

    /// <summary>Replaces each collection of a fresh copy with one of its own.</summary>
    protected virtual void Unshare()
    {
    }

    /// <summary>The stat changes of a text like "2,1.5|3,-2"; null when it is empty.</summary>
    protected static Dictionary<AttributeType, float>? ParseAdjust(string? text) =>
        string.IsNullOrEmpty(text) ? null : new(GameBasicUtils.StringToAdjustList(text));
}
