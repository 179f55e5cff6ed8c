namespace Velmora.Content.Planes;

/// <summary>
/// The words, prices and counts of a cabin's stations. The view of a wide cabin hangs further back, so there each is drawn
/// larger by as much, and reads on the screen at the size it has in a narrow one. The pads themselves keep their size: the
/// pads of the lobby stand side by side with little room between them, and a word may reach a little past its pad's rim.
/// </summary>
internal static class CabinReading
{
    /// <summary>Canvas pixels: the price's box on a pad 105 wide, clear of the icon above it.</summary>
    private static readonly Vector2 s_wideBox = new(102f, 46f);

    public static T ReadAlike<T>(this T pad, CabinPlan plan)
        where T : CEntityUnlocker
    {
        if (plan.IsWide)
        {
            Label price = pad.Node.Get<CUnlockableEntityUIController>()!.PriceText;
            price.FontSize *= CabinFraming.WideReach;
            price.Widget.Size = s_wideBox;
        }

        return pad;
    }

    /// <summary>
    /// The word on a station's pad, with its outline and shadow. A long word already fills its pad's width: its box grows
    /// only to the pad's rim, so that it never lies across the floor beside the pad.
    /// </summary>
    public static CProductSpecificMarker ReadAlike(this CProductSpecificMarker pad, CabinPlan plan)
    {
        float reach = Reach(plan);
        Label word = pad.MarkerText!;
        (word.FontSize, word.OutlineWidth, word.ShadowOffset) = (word.FontSize * reach, word.OutlineWidth * reach, word.ShadowOffset * reach);
        float rim = Widget.Of(word.Node.Parent!).Size.X;
        word.Widget.Size = new Vector2(MathF.Min(word.Widget.Size.X * reach, rim), word.Widget.Size.Y * reach);
        return pad;
    }

    /// <summary>A station's floating count: its icon, figure and bar together.</summary>
    public static CCapacityUI ReadAlike(this CCapacityUI count, CabinPlan plan)
    {
        count.Node.LocalScale *= Reach(plan);
        count.Node.Get<CountMakesWay>()?.HalfWidth *= Reach(plan);
        return count;
    }

    private static float Reach(CabinPlan plan) => plan.IsWide ? CabinFraming.WideReach : 1f;
}
