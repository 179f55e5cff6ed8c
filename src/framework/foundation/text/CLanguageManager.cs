using System.Xml.Linq;

namespace Velmora.Foundation;

/// <summary>
/// Texts by key and language, read from a resource of the form
/// <c>items / item key="…" / lang name="…" / value</c>.
/// </summary>
public class CLanguageManager : ILanguageManager
{
    public string Lang { get; private set; } = "";
    public string XmlFileName { get; private set; } = "";
    public CLangModel LangModel { get; } = new();

    public void SetTranslationXML(string fileName) => XmlFileName = fileName;

    public void SetLanguage(string lang) => Lang = lang;

    public string GetLanguage() => Lang;

    public string GetText(string key) => LangModel.GetText(Lang, key) is { Length: > 0 } text ? text : key;

    /// <summary>Adds to what is loaded already. It throws at the first fault, and keeps what came before it.</summary>
    public void Load()
    {
        string path = "Languages/" + XmlFileName;
        string Required(string? value, string what) => value ?? throw new InvalidDataException($"{path}: {what} is missing.");
        foreach (XElement item in XDocument.Parse(Required(AssetLibrary.Find<string>(path), "the resource")).Elements("items").Elements("item"))
        {
            string key = Required(item.Attribute("key")?.Value, "an item's key");
            foreach (XElement lang in item.Elements("lang"))
            {
                string name = Required(lang.Attribute("name")?.Value, $"a language name of {key}");
                LangModel.AddItem(name, key, Required(lang.Element("value")?.Value, $"a value of {key}"));
            }
        }
    }
}
