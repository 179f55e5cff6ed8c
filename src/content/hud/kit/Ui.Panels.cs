namespace Velmora.Content.Hud;

// Panels, and the marks that draw the eye.
public static partial class Ui
{
    /// <summary>The panel's picture reaches this far beyond its outline, with its shadow.</summary>
    private const float PanelBleed = 20f;

    /// <summary>The tapping hand's width and height.</summary>
    public const float HandSize = 170f;
    private const float TitleSize = 64f;

    /// <summary>Between a dialog title's words and the ends of its slab.</summary>
    private const float TitleRim = 52f;

    extension(Node parent)
    {
        /// <summary>A cream panel with a soft shadow. It keeps presses from what lies behind.</summary>
        public Node AddPanel(string name, Widget place)
        {
            place.BlocksPointer = true;
            Node panel = parent.AddBox(name, place);
            panel.AddImage("Paper", Icon("panel"), Widget.Filling(-PanelBleed)).Widget.SetBottom(-2f * PanelBleed);
            return panel;
        }

        /// <summary>
        /// A panel named <see cref="UiMotion.Card"/>, with its title on a slab across its top edge, over a scrim that dims the
        /// whole screen and takes its presses. The parent must fill the screen.
        /// </summary>
        public Node AddDialog(string title, Tone tone, Widget place)
        {
            Image scrim = parent.AddImage("Scrim", null, null, Palette.Ink.WithAlpha(0.55f));
            scrim.Widget.BlocksPointer = true;
            Node panel = parent.AddPanel(UiMotion.Card, place);
            // As wide as its words, so that it leaves the corners to the close button and to any tab.
            float width = MathF.Min(MathF.Max(Typeface.Width(title) * TitleSize + 2f * TitleRim, 360f), MathF.Min(620f, place.Width - 260f));
            panel.AddImage("Title", tone.Raised, At(Alignment.Top, 0f, -10f, width, 144f)).Node.AddText(title, TitleSize, Face(26f));
            return panel;
        }

        /// <summary>A slab with an icon and a line of text, for a notice over the world. Answers the text.</summary>
        public Label AddBanner(string name, string icon, string text, Tone tone, Widget place)
        {
            Node banner = parent.AddImage(name, tone.Raised, place).Node;
            float height = place.Height;
            banner.AddIcon(icon, At(Alignment.Left, height * 0.55f, FaceLift, height * 0.68f, height * 0.68f));
            Label label = banner.AddText(text, MathF.Min(56f, height * 0.36f), Face(24f));
            label.Widget.SetLeft(height);
            return label;
        }

        /// <summary>What there is now, an arrow, and what comes next, across the parent at this height below its top.</summary>
        public (Image Now, Image Next) AddComparison(float y)
        {
            Image now = parent.AddPatch("Now", Tone.Teal.Color, At(Alignment.Top, -230f, y, 300f, 300f)).Node
                .AddIcon((Texture?)null, Widget.Filling(30f));
            parent.AddIcon("arrow", At(Alignment.Top, 0f, y, 130f, 130f));
            Node nextWell = parent.AddPatch("Next", Tone.Gold.Color, At(Alignment.Top, 230f, y, 300f, 300f)).Node;
            nextWell.AddRays(Color.White.WithAlpha(0.6f), Widget.Filling(-40f));
            return (now, nextWell.AddIcon((Texture?)null, Widget.Filling(30f)));
        }

        /// <summary>Slowly turning rays, to put behind a prize.</summary>
        public Image AddRays(Color color, Widget place)
        {
            Image rays = parent.AddImage("Rays", Icon("rays"), place, color);
            rays.Node.Plays(UiMotion.Spin);
            return rays;
        }

        /// <summary>A tapping hand whose fingertip is this far from the parent's centre. Turned 0 it points up.</summary>
        public Node AddHand(Vector2 tip = default, float degrees = 25f)
        {
            Node hand = parent.AddBox("Hand", At(tip.X, tip.Y, 0f, 0f));
            hand.LocalAngles = new Vector3(0f, 0f, degrees);
            hand.AddIcon("hand", At(HandSize * 0.08f, -HandSize * 0.46f, HandSize, HandSize)).Node.Plays(UiMotion.Tap);
            return hand;
        }

        /// <summary>A beating red mark on the upper right corner; hidden at first.</summary>
        public Node AddDot() =>
            parent.AddIcon("dot", At(Alignment.TopRight, -14f, -14f, 60f, 60f)).Node.Plays(UiMotion.Beat).Node.Hidden();

        /// <summary>Plays the clip whenever this node is shown, even while the game is frozen.</summary>
        public ClipPlayer Plays(AnimationClip clip) =>
            parent.Add(new ClipPlayer { Clip = clip, PlayOnActivate = true, UseRealTime = true });
    }
}
