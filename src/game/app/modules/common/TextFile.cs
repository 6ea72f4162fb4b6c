using System.Xml;
using System.Xml.Linq;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>A packaged XML file of texts: one element for each, with its key in the attribute "name".</summary>
public static class TextFile
{
    /// <summary>Null for a text that is not XML or that has a DTD, since entities can read files and exhaust memory.</summary>
    public static XDocument? Parse(string xml)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            return XDocument.Load(reader);
        }
        catch (XmlException e)
        {
            Debug.LogWarning("A file of texts cannot be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Loads "folder/code_name.xml". A language that has no file of its own gets the English one.</summary>
    public static XDocument? Load(string asset)
    {
        int codeStart = asset.IndexOf('/') + 1, codeEnd = asset.IndexOf('_', codeStart);
        string english = asset[..codeStart] + ModuleLanguages.English + asset[codeEnd..];
        return (Assets.Text(asset) ?? Assets.Text(english)) is { } xml ? Parse(xml) : null;
    }

    /// <summary>The text of one key, for a file that is read once.</summary>
    public static string Find(XDocument? document, string key) =>
        document?.Root?.Elements().FirstOrDefault(entry => (string?)entry.Attribute("name") == key)?.Value ?? "";
}
