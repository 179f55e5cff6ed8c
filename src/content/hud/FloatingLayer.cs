using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// What floats over everything else: refusals that rise and fade, the notes that fly to the
/// counter, and the guide's pin at the screen's edge. The templates that live on the screen are kept inactive in it.
/// </summary>
internal static class FloatingLayer
{
    private const string ScatteredMoneyName = "Scattered note";

    /// <summary>
    /// Where a refusal starts, below the middle: under the upgrade, menu and plane panels, whose buttons refuse, and off the
    /// player, who stands in the middle.
    /// </summary>
    private const float RefusalY = -620f;

    /// <summary>Slow enough that a refusal stays below those panels for as long as it shows.</summary>
    public const float RefusalRiseSpeed = 80f;

    private const float NoteSize = 84f;

    /// <summary>Over the head of the player, from whose hands the notes leave.</summary>
    private const float NoteLift = 180f;

    public sealed record Parts(Node DynamicText, Node DynamicTextStart, Node RewardText, Node OffScreenArrow);

    /// <param name="counter">The money counter's coin, where the notes fly.</param>
    public static Parts Build(Node panel, Templates templates, Node counter)
    {
        Node layer = panel.AddBox("Floating");
        Node start = layer.AddBox("Floating text start", At(0f, RefusalY, 0f, 0f));

        Node dynamicText = templates.Pooled("Floating text", 6, () =>
        {
            Node text = layer.AddBox("Floating text", At(0f, 0f, 660f, 100f));
            Image plate = text.AddImage("Plate", Tone.Navy.Flat, At(0f, 0f, 660f, 112f), Color.White.WithAlpha(0f));
            Label words = text.AddText("NOT ENOUGH MONEY", 60f, Widget.Filling());
            text.Add(new WordsPlate { Plate = plate, Words = words });
            text.Add(new CDynamicTextController());
            return text.Hidden();
        });

        Node reward = templates.Pooled("Reward note", 20, () =>
        {
            Node note = layer.AddBox("Reward note", At(0f, 0f, NoteSize, NoteSize));
            Node picture = note.AddBox("Picture", At(0f, 0f, NoteSize, NoteSize));
            Image icon = picture.AddIcon("money", Widget.Filling());

            // The screen writes each note's value here. The counter shows what they come to: a value on each of thirty
            // notes a second could not be read, and hid the player.
            Label amount = note.AddText("+5", 40f, At(0f, 0f, NoteSize, NoteSize));
            amount.Node.LocalScale = Vector3.Zero;
            note.Add(new CProductSpecificRewardData { mText = amount, mImage = icon });
            note.Add(new CLifeController());
            note.Add(new CObjectJumpTransformer { JumpDurationSec = 0.5f });
            note.Add(new RewardNoteLook { Picture = picture.Get<Widget>(), Destination = counter, Lift = NoteLift });
            return note.Hidden();
        });

        return new Parts(dynamicText, start, reward, OffScreenArrow(templates));
    }

    /// <summary>
    /// The note of the rings of money, which the level's data container holds. It has no mover of its own. Its picture has a
    /// size of its own, since the note's rectangle is zeroed when it is put on the screen.
    /// </summary>
    public static Node ScatteredMoney(Templates templates) => templates.Pooled(ScatteredMoneyName, 25, () =>
    {
        Node note = Root(ScatteredMoneyName, At(0f, 0f, 96f, 96f));
        Image icon = note.AddIcon("money", At(0f, 0f, 96f, 96f));
        note.Add(new CRewardData { mImage = icon });
        return note;
    });

    /// <summary>Over the tray, so under the panels that may open while it shows.</summary>
    public static CMaxTextUI MaxLabel(Node panel)
    {
        Node max = panel.AddBox("Max", At(0f, 0f, 220f, 100f));
        Label text = max.AddText("MAX", 80f, Widget.Filling(), Palette.Gold);
        max.Add(new ClipPlayer { Clip = UiMotion.Pop, UseRealTime = true });
        return max.Hidden().Add(new CMaxTextUI { MaxText = text });
    }

    /// <summary>Stretched over the screen when it is used, so its pin, in the middle, lands on the point it follows.</summary>
    private static Node OffScreenArrow(Templates templates) => templates.Pooled("Guide pin", 2, () =>
    {
        Node arrow = Root("Guide pin", Widget.Filling());
        Image pin = arrow.AddIcon("pin", At(0f, 60f, 120f, 120f));
        pin.Node.Plays(UiMotion.Tap);
        arrow.Add(new COffScreenUIV2 { mImage = pin });
        return arrow;
    });
}
