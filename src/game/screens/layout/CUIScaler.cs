namespace Velmora.Screens;

/// <summary>
/// Sizes its rectangle once, as a share of its parent's; a side without a ratio keeps the rectangle's proportions.
/// </summary>
public class CUIScaler : WidgetComponent
{
    private const float Unset = -1f;

    public float heightRatio = Unset;
    public float widthRatio = Unset;

    public Widget ThisRect => Widget;
    public Widget? ParentRect { get; private set; }
    public float InitialHeight { get; private set; }
    public float InitialWidth { get; private set; }
    public float AspectRatio { get; private set; }

    protected override void OnCreate()
    {
        (InitialWidth, InitialHeight) = (ThisRect.Width, ThisRect.Height);
        AspectRatio = InitialWidth > 0f && InitialHeight > 0f ? InitialWidth / InitialHeight : 1f;
    }

    protected override void OnFrame()
    {
        ParentRect = ThisRect.Parent;
        if (ParentRect is not null && (widthRatio != Unset || heightRatio != Unset))
        {
            float width = ParentRect.Width * widthRatio;
            float height = heightRatio == Unset ? width / AspectRatio : ParentRect.Height * heightRatio;
            ThisRect.SizeDelta = new Vector2(widthRatio == Unset ? height * AspectRatio : width, height);
        }

        Enabled = false;
    }
}
