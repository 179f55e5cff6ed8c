/*
 * Build sizes a dialog to hold a grid of outfit cards, and Card fills each place with a portrait,
 * a name and three overlapping foot widgets. One index ties a card's name, portrait and item type
 * together. Clicks go to CShopUI and to each card's CShopUIButton, which are created last, so the
 * handlers capture variables that are filled only when the building method returns.
 */
using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>The outfit shop: a card for each of the seven uniforms, to buy it or to wear it.</summary>
internal static class ShopPanel
{
    private const int Columns = 3;
    private const float CardWidth = 280f;
    private const float CardHeight = 400f;
    private const float Gap = 24f;

    /// <summary>From the dialog's top to the first row of cards: as much room under the title as under the last row.</summary>
    private const float CardsTop = 176f;

    /// <summary>The shop's names for the uniforms, in the order of their item types.</summary>
    private static readonly string[] s_names = ["CLASSIC", "OCEAN", "ROUGE", "SKY", "CAPTAIN", "SUNNY", "ROYAL"];

    public static CShopUI Build(Node panel)
    {
        Node screen = panel.AddBox("Outfit shop");
        // The cast keeps the division from dropping the remainder: 7 names in 3 columns give 3
        // rows, and a dialog 1508 high.
        float rows = MathF.Ceiling(s_names.Length / (float)Columns);
        Node dialog = screen.AddDialog("OUTFITS", Tone.Purple, At(0f, -20f, 980f, CardsTop + 60f + rows * (CardHeight + Gap)));
        CShopUI shop = null!;
        Node close = dialog.AddCloseButton(() => shop.OnExitButtonClicked()).Node;
        for (int i = 0; i < s_names.Length; i++)
        {
            int row = i / Columns;
            // A short last row is centred by its own count: the seventh card is alone in row 2 and
            // gets x = 0, while a full row stands at -304, 0 and 304.
            int inRow = Math.Min(Columns, s_names.Length - row * Columns);
            float x = (i % Columns - (inRow - 1) / 2f) * (CardWidth + Gap);
            Card(dialog, i, At(Alignment.Top, x, -CardsTop - CardHeight / 2f - row * (CardHeight + Gap), CardWidth, CardHeight));
        }

        screen.Add(new ClipPlayer { Clip = UiMotion.OpenDialog, UseRealTime = true });
        return shop = screen.Add(new CShopUI { CloseButton = close, UseAnimation = true });
    }

    private static CShopUIButton Card(Node dialog, int index, Widget place)
    {
        Node card = dialog.AddImage(s_names[index], Tone.White.Raised, place).Node;
        card.AddPatch("Well", Palette.Haze, At(Alignment.Top, 0f, -118f, 230f, 196f));
        card.AddIcon(Outfit.All[index].Portrait, At(Alignment.Top, 0f, -118f, 196f, 196f));
        card.AddText(s_names[index], 44f, At(Alignment.Top, 0f, -246f, 250f, 54f));

        CShopUIButton outfit = null!;
        Widget foot = At(Alignment.Bottom, 0f, 64f, 240f, 100f);
        (Button buy, Label price) = card.AddBuyButton(foot, () => outfit.OnShopButtonClicked());
        Button wear = card.AddTextButton("WEAR", Tone.Blue, At(Alignment.Bottom, 0f, 64f, 240f, 100f), () => outfit.SetAsSelected(true));
        Node worn = card.AddImage("Worn", Tone.Gold.Raised, At(Alignment.Bottom, 0f, 64f, 240f, 100f)).Node;
        worn.AddIcon("check", At(Alignment.Left, 44f, 10f, 64f, 64f));
        worn.AddText("ON", 48f, Face(16f)).Widget.SetLeft(60f);

        card.Add(new CUIAnimations { m_RectTransform = Widget.Of(card) });
        Ui.Refuses(card);
        // The index is added to SkinPink, so the names, Outfit.All and the enum's consecutive
        // values must keep the same order. Reordering one alone would sell a different outfit from
        // the one shown.
        return outfit = card.Add(new CShopUIButton
        {
            ItemType = EStackableObjectType.SkinPink + index,
            PriceText = price,
            BuyButton = buy.Node,
            SelectUI = wear.Node.Hidden(),
            OwnedIcon = worn,
        });
    }
}
