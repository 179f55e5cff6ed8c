namespace Velmora.Foundation;

/// <summary>Sets how far a widget's edges lie inside its anchors.</summary>
public static class CRectTransformExtensions
{
    public static void SetLeft(this Widget rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    public static void SetRight(this Widget rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public static void SetTop(this Widget rect, float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

    public static void SetBottom(this Widget rect, float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

    /// <summary>Makes a stretched widget fill its parent.</summary>
    public static void ResetAllRectTransformProperties(this Widget rect)
    {
        rect.SetLeft(0f);
        rect.SetRight(0f);
        rect.SetTop(0f);
        rect.SetBottom(0f);
    }
}
