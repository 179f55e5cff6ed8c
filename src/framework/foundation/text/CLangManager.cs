namespace Velmora.Foundation;

/// <summary>Holds a game's translation table. Its own lookup passes keys through.</summary>
public class CLangManager
{
    public ILanguageManager? LanguageManager;

    public string GetText(string key) => key;
}
