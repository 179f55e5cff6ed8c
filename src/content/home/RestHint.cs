namespace Velmora.Content.Home;

/// <summary>
/// A label over a piece of furniture that says how to get up again, shown for as long as the player rests on it: nothing
/// else on the screen tells her that a held touch ends the rest.
/// </summary>
public sealed class RestHint : Component
{
    public required CHomeActionEntityProcessor Pad;
    public required Node Label;

    /// <summary>Builds the label over <paramref name="spot"/>, turned to the camera like the guide's.</summary>
    public static RestHint Add(Node home, CHomeActionEntityProcessor pad, Vector3 spot)
    {
        Node label = home.AddChild("Get up hint", spot);
        label.LocalScale = new Vector3(0.006f);
        label.Add(new Widget { Size = new Vector2(460f, 96f) });
        label.Add(new WorldCanvas { OverWorld = true });
        label.Add(new CBilboard { EulerOffset = new Vector3(0f, 180f, 0f) });
        label.AddImage("Back", Tone.Navy.Flat, Widget.Filling());
        label.AddText("HOLD TO GET UP", 48f, Widget.Filling(10f));
        label.Active = false;
        return pad.Node.Add(new RestHint { Pad = pad, Label = label });
    }

    protected override void OnFrame()
    {
        bool resting = Pad.State == EHomeActionState.Entered;
        if (Label.Active != resting)
        {
            Label.Active = resting;
        }
    }
}
