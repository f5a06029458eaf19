/*
 * Decodes .xml assets by their root tag: Theme gives a Theme, and any other tag gives a Template.
 */
namespace Cairnway.Engine.Templates;

/// <summary>Reads templates and the theme.</summary>
internal sealed class TemplateDecoder : IAssetDecoder
{
    public string Extension => ".xml";

    public object Decode(AssetFile file)
    {
        Element root = Element.Parse(file.FileName, file.Text);
        return root.Tag == "Theme" ? new Theme(root) : new Template(file.Name, root);
    }
}
