namespace Velmora.Screens;

/// <summary>Keeps a screen element over an object in the world. Its first child stays hidden until it has been placed.</summary>
public class CObjectGUI : Component
{
    /// <summary>The element to move; the node's own when left out.</summary>
    public Widget? GUITransform;

    public Node? AttachObject;

    /// <summary>In the followed object's space.</summary>
    public Vector3 Offset;

    /// <summary>The element shrinks with distance, as if it stood in the world.</summary>
    public bool WorldSpaceSize;

    public float Scale = 1f;

    public Vector3 WorldSpacePosition { get; private set; }
    public Vector2 Size { get; private set; }
    public bool IsInitialised { get; private set; }
    public Node Child { get; private set; } = null!;

    private Node Element => (GUITransform ??= Widget.Of(Node)).Node;

    protected override void OnCreate() => Child = Node.Children[0];

    protected override void OnBegin()
    {
        Size = Element.LocalScale.XY;
        Child.Active = false;
    }

    protected override void OnFrame()
    {
        if (IsInitialised)
        {
            Follow();
            return;
        }

        IsInitialised = true;
        Size = Element.LocalScale.XY;
        Child.Active = false;
        if (!WorldSpaceSize)
        {
            Element.LocalScale = new Vector3(Scale);
        }
    }

    private void Follow()
    {
        Child.Active = true;
        if (AttachObject is not { ActiveInHierarchy: true })
        {
            Node.Active = false;
            return;
        }

        Camera camera = Camera.Main!;
        WorldSpacePosition = AttachObject.ToWorldPoint(Offset);
        Element.Position = camera.WorldToScreen(WorldSpacePosition);
        if (WorldSpaceSize)
        {
            float distance = MathF.Max(Scalar.Tiny, Vector3.Distance(camera.Node.Position, WorldSpacePosition));
            Element.LocalScale = (Size * Scale / distance).WithZ(0f);
        }
    }
}
