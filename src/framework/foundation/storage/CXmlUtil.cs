using System.Text;
using System.Xml;

namespace Velmora.Foundation;

/// <summary>Loads and saves whole XML documents.</summary>
public static class CXmlUtil
{
    /// <summary>
    /// Parses a text of the asset library. A malformed one is logged, and what could be read of it is answered.
    /// </summary>
    public static XmlDocument LoadXml(string xmlFile)
    {
        string text = AssetLibrary.Find<string>(xmlFile) ?? throw new FileNotFoundException("No such text resource.", xmlFile);
        string name = Path.GetFileName(xmlFile);
        var document = new XmlDocument();
        try
        {
            document.LoadXml(text);
            Log.Info(name + " loaded");
        }
        catch (XmlException exception)
        {
            Log.Error($"Error loading {name}:\n{exception.Message}");
        }

        return document;
    }

    /// <summary>Only replaces a file that exists.</summary>
    public static void WriteXml(string filepath, XmlDocument xmlDoc)
    {
        if (!File.Exists(filepath))
        {
            return;
        }

        using var content = new MemoryStream();
        using (var writer = new StreamWriter(content, Encoding.UTF8))
        {
            xmlDoc.Save(writer);
        }

        SafeFile.Write(filepath, content.ToArray());
    }
}
