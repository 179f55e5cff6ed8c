namespace Velmora.Foundation;

/// <summary>A table of texts by key and language.</summary>
public interface ILanguageManager
{
    void SetTranslationXML(string fileName);

    void SetLanguage(string lang);

    string GetLanguage();

    void Load();

    /// <summary>The key itself when it has no translation.</summary>
    string GetText(string key);
}
