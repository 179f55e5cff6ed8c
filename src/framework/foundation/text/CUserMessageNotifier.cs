namespace Velmora.Foundation;

public enum EMessageNature
{
    Positive,
    Negative,
    Neutral,
    BreakingNews,
}

/// <summary>Where messages for the player are sent. No display is attached, so they go nowhere.</summary>
public static class CUserMessageNotifier
{
    public static void Notify(string message, EMessageNature nature, Component? entity = null) { }
}
