namespace Velmora.Flight;

internal static class RequestBubbles
{
    /// <summary>The bubble grows in by itself when it is activated, so one that is showing is hidden first.</summary>
    public static void PopUp(this CRequestedProductUI bubble, EStackableObjectType type)
    {
        bubble.Node.Active = false;
        bubble.Node.Active = true;
        bubble.Node.LocalScale = Vector3.Zero;
        bubble.SetIcon(type);
    }
}
