namespace Velmora.Foundation;

/// <summary>The texts of one language.</summary>
public class CLangItems(string lang)
{
    public string Lang { get; private set; } = lang;
    public Dictionary<string, string> Translations { get; } = [];

    /// <exception cref="ArgumentException">The key has a text already.</exception>
    public void Add(string key, string translation) => Translations.Add(key, translation);

    public Dictionary<string, string> GetTranslations() => Translations;

    public void SetLang(string val) => Lang = val;
}

/// <summary>The texts of every language.</summary>
public class CLangModel
{
    public Dictionary<string, CLangItems> Items { get; } = [];

    public void AddItem(string lang, string key, string val) => (Items.GetValueOrDefault(lang) ?? (Items[lang] = new(lang))).Add(key, val);

    /// <summary>Empty when the language or the key is unknown.</summary>
    public string GetText(string lang, string key) => Items.GetValueOrDefault(lang)?.Translations.GetValueOrDefault(key) ?? "";
}
