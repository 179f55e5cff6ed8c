namespace Velmora.Screens;

/// <summary>Puts a screen button, good for one click, over its node.</summary>
public class CObjectButtonAttacher : Component
{
    /// <summary>Emptied, and then given the button.</summary>
    public required Node ParentGUI;

    public required Node ObjectButtonTemplate;
    public Vector3 Offset;
    public float Scale = 1f;
    public bool WorldSpaceSize;
    public Action? CallMethods;

    protected override void OnBegin()
    {
        foreach (Node child in ParentGUI.Children)
        {
            child.Destroy();
        }

        Node clone = ObjectButtonTemplate.Clone(ParentGUI);
        Button button = clone.GetBelow<Button>();
        button.Clicked += () => CallMethods?.Invoke();
        button.Clicked += () => button.Enabled = false;

        CObjectGUI follower = clone.Get<CObjectGUI>();
        (follower.AttachObject, follower.Offset, follower.Scale, follower.WorldSpaceSize) = (Node, Offset, Scale, WorldSpaceSize);
    }
}
