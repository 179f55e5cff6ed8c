/*
 * Builds a small scene as three root nodes: a camera, a modelled airfield and a canvas with the
 * title. Each call makes new nodes, but the badge picture is shared. The models stand around the
 * origin, where the camera is aimed, so moving them means aiming it again.
 */
namespace Velmora.Content.Scenes;

/// <summary>A toy aeroplane on a lawn under the game's name: light, shadow, text and a picture at one glance.</summary>
internal static class Showcase
{
    /// <summary>
    /// In the 100-unit view box the rim reaches 45 + 6 / 2 = 48 from the centre, so the edge does
    /// not clip it.
    /// </summary>
    private static readonly Picture s_badge = new(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="45" fill="#FF6B57" stroke="#fff" stroke-width="6"/>
          <path d="M22 52 76 28 62 74 50 60 42 70 41 57Z" fill="#fff" stroke="#fff" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """, 200, 200);

    public static IEnumerable<Node> Build() => [Eye(), Airfield(), Title()];

    private static Node Eye()
    {
        // The position is set before the turn, which depends on it.
        var eye = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0f, 9.2f, -7.7f) };
        eye.Face(Vector3.Zero);
        eye.Add(new Camera());
        return eye;
    }

    private static Node Airfield()
    {
        var field = new Node("Airfield");
        // The lawn's top is at -0.5 + 0.8 / 2 = -0.1, where the apron starts; the apron's top is
        // then at 0.
        Mesh ground = Sculpt.Make("Ground", sculpt => sculpt
            .Box(new Vector3(0f, -0.5f, 0f), new Vector3(600f, 0.8f, 600f), Palette.Grass, bevel: 0f)
            .Cylinder(new Vector3(0f, -0.1f, 0f), 3.2f, 0.1f, Palette.Apron, sides: 48, bevel: 0.04f));
        Mesh tree = Sculpt.Make("Tree", sculpt => sculpt
            .Cylinder(Vector3.Zero, 0.15f, 0.8f, Palette.Wood)
            .Ball(new Vector3(0f, 1.3f, 0f), 0.7f, Palette.Money, sides: 14));
        field.AddModel(ground, castsShadow: false);
        // The nose is modelled towards +z, so this yaw turns it towards the camera and a little
        // aside.
        field.AddModel(Sculpt.Make("Aeroplane", Aeroplane), yaw: 150f);
        // Nine steps of 40 degrees close the circle. Crowns reach in to 4.4 - 0.7 = 3.7, clear of
        // the apron's 3.2.
        for (int i = 0; i < 9; i++)
        {
            field.AddModel(tree, Quaternion.FromAngles(0f, i * 40f, 0f) * new Vector3(0f, -0.1f, 4.4f));
        }

        return field;
    }

    /// <summary>
    /// The wheels' centres are at their radius, 0.22, so they touch the apron at 0.
    /// </summary>
    private static void Aeroplane(Sculpt sculpt) => sculpt
        .Capsule(new Vector3(0f, 1f, 1.2f), new Vector3(0f, 1.15f, -1.7f), 0.6f, Palette.Hull, sides: 20, endRadius: 0.3f)
        .Ball(new Vector3(0f, 1.35f, 1.05f), new Vector3(0.4f, 0.35f, 0.55f), Palette.Glass, sides: 16)
        .Box(new Vector3(0f, 0.8f, 0.3f), new Vector3(4.4f, 0.16f, 1f), Palette.Livery, bevel: 0.07f, steps: 2)
        .Box(new Vector3(0f, 1.2f, -1.6f), new Vector3(1.8f, 0.12f, 0.5f), Palette.Livery, bevel: 0.05f, steps: 2)
        .Box(new Vector3(0f, 1.7f, -1.6f), new Vector3(0.12f, 0.9f, 0.55f), Palette.Livery, bevel: 0.05f, steps: 2)
        .Mirrored(() => sculpt
            .Rod(new Vector3(0.7f, 0.2f, 0.4f), new Vector3(0.7f, 0.8f, 0.4f), 0.05f, Palette.Steel)
            .Rod(new Vector3(0.6f, 0.22f, 0.4f), new Vector3(0.8f, 0.22f, 0.4f), 0.22f, Palette.Ink, sides: 12));

    private static Node Title()
    {
        var screen = new Node("Title");
        screen.Add(new ScreenCanvas());
        Place(screen, "Badge", -160f, new Vector2(200f)).Add(new Image { Texture = s_badge });
        Place(screen, "Name", -360f, new Vector2(900f, 200f))
            .Add(new Label { Text = "Velmora", FontSize = 150f, OutlineColor = Palette.Ink, OutlineWidth = 14f });
        return screen;
    }

    /// <summary>
    /// Anchored to the top centre, so a negative y goes down the screen.
    /// </summary>
    private static Node Place(Node screen, string name, float y, Vector2 size) =>
        screen.AddChild(name).Add(Widget.At(new Vector2(0.5f, 1f), new Vector2(0f, y), size)).Node;
}
