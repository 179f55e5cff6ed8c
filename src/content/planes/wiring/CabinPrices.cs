namespace Velmora.Content.Planes;

/// <summary>
/// The prices on a cabin's unlock pads. The view of a wide cabin hangs further back, so there a price is drawn larger by as
/// much, and reads on the screen at the size it has in a narrow one. The pad itself keeps its size: the pads of the lobby
/// stand side by side with little room between them.
/// </summary>
internal static class CabinPrices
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
}
