namespace Velmora.Foundation;

/// <summary>The one place shown texts pass through. They are written in English, so each key is its own text.</summary>
public static class CTextManager
{
    public static string GetText(string key) => key;
}
