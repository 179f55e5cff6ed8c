namespace Velmora.Content.Planes;

/// <summary>What the in-flight events show in the cabin to say where the player is needed.</summary>
public static class EventMarkers
{
    /// <summary>The arrow points down at its foot: a red cone under a short shaft.</summary>
    private static readonly Mesh s_arrow = Sculpt.Make("Event arrow", sculpt => sculpt
        .Cone(Vector3.Zero, 0.001f, 0.45f, Palette.Warning, sides: 12, topRadius: 0.3f)
        .Cylinder(new Vector3(0f, 0.45f, 0f), 0.14f, 0.4f, Palette.Warning, sides: 12, bevel: 0.04f));

    /// <summary>
    /// A red arrow that bobs over a spot, authored hidden: the event shows it when the player is wanted there. Only its
    /// model leans from the view; what hangs under the arrow's node stays upright.
    /// </summary>
    /// <param name="height">Of the arrow's tip above <paramref name="parent"/>.</param>
    public static Node Arrow(Node parent, float height)
    {
        Node arrow = parent.AddChild("Arrow", Vector3.Up * height);
        Node lean = arrow.AddChild("Lean");
        lean.Add(new LeansFromTheView());
        Node model = lean.AddModel(s_arrow, castsShadow: false);
        arrow.Add(new CMotionLoop { ObjectTransform = model, TargetPosition = Vector3.Up * 0.25f, LoopSpeed = 1.4f });
        model.Add(new CRotater { RotationDegPerSec = 90f });
        return arrow.Hidden();
    }
}
