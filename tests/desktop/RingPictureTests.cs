using Velmora.Tests.GameTests;

namespace Velmora.Tests.DesktopTests;

/// <summary>Pictures of the radial colour ring on a small stage, for a person to judge, written to the temporary folder.</summary>
public class RingPictureTests : EngineTest
{
    private static readonly Color[] s_colors = [Palette.Livery, Palette.Gold, Palette.Money, Palette.Glass];

    [ScreenFact]
    public void TheRadialRingAtTwoRatesTwiceOver()
    {
        Node stage = Node.Spawn("Stage");
        stage.AddModel(Sculpt.Make("Floor", s => s.Box(Vector3.Down * 0.25f, new(80f, 0.5f, 80f), Palette.Apron, 0f)));
        stage.AddModel(Sculpt.Make("Posts", s => s
            .Cylinder(new Vector3(-0.75f, 0f, 0.1f), 0.06f, 1.5f, Palette.Steel)
            .Cylinder(new Vector3(0.75f, 0f, 0.1f), 0.06f, 0.2f, Palette.Steel)));
        Camera camera = World.Add(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new(0f, 2.6f, -6f) }).Add(new Camera());
        camera.Node.Face(new Vector3(0f, 1.4f, 0f));

        // The slow ring is still on its first sweep over the starting colour; the quick one has come round twice.
        RadialRing.Build(stage, new Vector3(-0.75f, 2.1f, 0f), s_colors, fillRatePerSec: 0.25f, Palette.Ink).Node.LocalScale = new Vector3(1.3f);
        RadialRing.Build(stage, new Vector3(0.75f, 0.8f, 0f), s_colors, fillRatePerSec: 0.9f, Palette.Ink).Node.LocalScale = new Vector3(1.3f);
        RunFor(1.5f);
        Save("velmora-radial-ring.png");
        RunFor(1.5f);
        Save("velmora-radial-ring-later.png");
    }

    private static void Save(string name)
    {
        using var window = new GameWindow((540, 960));
        window.SavePng(Path.Combine(Path.GetTempPath(), name));
    }
}
