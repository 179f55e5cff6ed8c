namespace Velmora.Foundation;

public delegate void ButtonClickArgDelegate(int val);

// Widgets and their handlers. A button's new handler replaces its earlier ones; a toggle's joins them.
public static partial class CRuntimeUtil
{
    public static Label? FindTextInChilds(Node obj, string name) => obj.FindChild(name)?.Find<Label>();

    public static Image? FindImageInChilds(Node obj, string name) => obj.FindChild(name)?.Find<Image>();

    public static Rect GetComponentRect(Node obj) => obj.Get<Widget>().Rect;

    public static void SetAnchors(Node obj, Vector2 anchorMin, Vector2 anchorMax)
    {
        Widget widget = obj.Get<Widget>();
        (widget.AnchorMin, widget.AnchorMax) = (anchorMin, anchorMax);
    }

    public static void SetImageIcon(Node obj, string imageName) =>
        obj.Get<Image>().Texture = AssetLibrary.Find<Texture>("Textures/" + imageName);

    public static void AddButtonOnClick(string button, Action handler)
    {
        if (Find(button) is { } obj)
        {
            AddButtonOnClick(obj, handler);
        }
        else
        {
            Log.Info("Button Not Found: " + button);
        }
    }

    public static void AddButtonOnClick(Node? obj, Action handler)
    {
        if (obj.Exists())
        {
            AddButtonOnClick(obj.Get<Button>(), handler);
        }
        else
        {
            Log.Info("AddButtonOnClick: Node is null");
        }
    }

    public static void AddButtonOnClick(Button? button, Action handler) => button?.Clicked = handler;

    public static void AddButtonOnClickWithArg(Node? obj, ButtonClickArgDelegate deleg, int val) =>
        AddButtonOnClick(obj, () => deleg(val));

    public static void AddToggleHandler(string toggle, Action<bool> handler) => Find(toggle)?.Get<Toggle>().Changed += handler;
}
