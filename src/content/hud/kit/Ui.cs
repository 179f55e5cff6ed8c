namespace Velmora.Content.Hud;

/// <summary>
/// The pieces that every screen is made of. Sizes are pixels of the 1080 x 1920 screen; each helper adds a child to the node
/// that it is called on, in the place given.
/// </summary>
public static partial class Ui
{
    /// <summary>Between the screen's edge and whatever stands along it.</summary>
    public const float Margin = 36f;

    private const float OutlineShare = 0.12f;
    private const float BarRim = 9f;

    /// <summary>A raised picture's face lies this far above its middle, because of its lip and shadow.</summary>
    private const float FaceLift = 10f;

    /// <summary>A place whose centre is this far from the parent's.</summary>
    public static Widget At(float x, float y, float width, float height) => At(Alignment.Center, x, y, width, height);

    /// <summary>A place whose centre is this far from a corner or an edge's middle; y is up.</summary>
    public static Widget At(Alignment anchor, float x, float y, float width, float height) =>
        Widget.At(anchor.Point, new Vector2(x, y), new Vector2(width, height));

    /// <summary>One of the interface's own pictures, art/svg/hud/ui-*.svg.</summary>
    public static Picture Icon(string name) => Pictures.Named("ui-" + name);

    /// <summary>The shudder of a card whose price the player cannot pay, with its sound.</summary>
    public static CUIShaker Refuses(Node card)
    {
        CUIShaker shaker = card.Add(Shaker());
        card.Add(new RefusalSound());
        return shaker;
    }

    /// <summary>An inert, parentless widget: the start of a template.</summary>
    public static Node Root(string name, Widget place) => new Node(name).Add(place).Node;

    /// <summary>A short sideways shudder, for a button that refuses.</summary>
    public static CUIShaker Shaker() =>
        new() { DurationSec = 0.6f, ShakeLocalAxis = Vector3.Right, ShakeMagnitudeMeter = 14f, ShakeFreq = 40f };

    /// <summary>Authors the component's node inactive.</summary>
    public static T Hidden<T>(this T component)
        where T : Component
    {
        component.Node.Active = false;
        return component;
    }

    extension(Node parent)
    {
        public Node Hidden()
        {
            parent.Active = false;
            return parent;
        }

        /// <summary>An empty rectangle; without a place it fills the parent.</summary>
        public Node AddBox(string name, Widget? place = null) => parent.AddChild(name).Add(place ?? Widget.Filling()).Node;

        /// <summary>A picture stretched over the place, such as a tone's plates. Without one it is a plain colour.</summary>
        public Image AddImage(string name, Texture? picture, Widget? place = null, Color? tint = null) =>
            parent.AddBox(name, place).Add(new Image { Texture = picture, Color = tint ?? Color.White });

        /// <summary>A picture that keeps its proportions.</summary>
        public Image AddIcon(Texture? picture, Widget place) =>
            parent.AddBox("Icon", place).Add(new Image { Texture = picture, KeepsAspect = true });

        public Image AddIcon(string icon, Widget place) => parent.AddIcon(Icon(icon), place);

        /// <summary>A rounded patch of colour without an outline: a well for a picture, or a soft backing.</summary>
        public Image AddPatch(string name, Color color, Widget? place = null) => parent.AddImage(name, Icon("plate"), place, color);

        /// <summary>Bold, outlined and white unless told otherwise; it shrinks to fit its place.</summary>
        public Label AddText(string text, float size, Widget place, Color? color = null, Alignment align = Alignment.Center) =>
            Outlined(parent.AddCaption(text, size, place, color ?? Color.White, align));

        /// <summary>
        /// Bold outlined white words drawn over this node's own picture, filling its place: they show and hide with it.
        /// </summary>
        public Label Write(string text, float size) => Outlined(parent.Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = Color.White,
            ShrinksToFit = true,
        }));

        private static Label Outlined(Label label)
        {
            (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, label.FontSize * OutlineShare);
            (label.ShadowColor, label.ShadowOffset) = (Palette.Ink, new Vector2(0f, -label.FontSize * 0.06f));
            return label;
        }

        /// <summary>Plain ink, for reading on a light panel.</summary>
        public Label AddCaption(string text, float size, Widget place, Color? color = null, Alignment align = Alignment.Center) =>
            parent.AddBox("Text", place).Add(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Palette.Ink,
                Alignment = align,
                ShrinksToFit = true,
            });

        /// <summary>A trough with a fill; answers the fill, which starts empty.</summary>
        public Image AddBar(string name, Tone tone, Widget place)
        {
            Image fill = parent.AddImage(name, Tone.Navy.Flat, place).Node.AddImage("Fill", tone.Fill, Widget.Filling(BarRim));
            fill.FillAmount = 0f;
            return fill;
        }

        /// <summary>A banknote and a number, centred together however long the number is. Answers the number.</summary>
        public Label AddPrice(float size, Widget place)
        {
            Node row = parent.AddBox("Price", place);
            row.Add(new RowLayout { Alignment = Alignment.Center, Spacing = size * 0.2f, SizesWidth = true });
            row.AddIcon("money", At(0f, 0f, size * 1.4f, size * 1.4f));
            Label number = row.AddText("0", size, At(0f, 0f, size * 3f, size * 1.4f));
            number.ShrinksToFit = false;
            return number;
        }
    }
}
