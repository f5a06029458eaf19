using System.Xml;
using System.Xml.Linq;

namespace Cairnway.Pack;

/// <summary>A file of the content folder.</summary>
public sealed class ContentFile(string contentFolder, string fullPath)
{
    private static readonly JsonLoadSettings Strict = new()
    {
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    public string FullPath => fullPath;

    /// <summary>The path within the content folder, with forward slashes.</summary>
    public string Path { get; } = System.IO.Path.GetRelativePath(contentFolder, fullPath).Replace('\\', '/');

    public string FileName => System.IO.Path.GetFileName(fullPath);

    /// <summary>The file name up to the first dot.</summary>
    public string Name => AssetFile.NameOf(FileName);

    public string Text => File.ReadAllText(fullPath);

    public byte[] Bytes => File.ReadAllBytes(fullPath);

    public Origin At(int line) => new(fullPath, Math.Max(line, 1));

    public Origin At(XObject node) => At(((IXmlLineInfo)node).LineNumber);

    public Origin At(JToken node) => At(((IJsonLineInfo)node).LineNumber);

    public XElement ReadXml()
    {
        try
        {
            return XElement.Parse(Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(At(error.LineNumber), error.Message);
        }
    }

    public JToken ReadJson()
    {
        using var reader = new JsonTextReader(new StringReader(Text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            var root = JToken.Load(reader, Strict);

            // Reading on makes the reader refuse anything but comments after the root.
            while (reader.Read()) { }
            return root;
        }
        catch (JsonReaderException error)
        {
            throw new ContentException(At(error.LineNumber), error.Message);
        }
    }

    /// <summary>Throws when a file that should be XML or JSON is not.</summary>
    public void CheckForm()
    {
        switch (System.IO.Path.GetExtension(fullPath))
        {
            case ".xml" or ".svg":
                ReadXml();
                break;
            case ".json":
                ReadJson();
                break;
        }
    }
}
