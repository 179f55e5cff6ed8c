namespace Velmora.Content.Scenes;

/// <summary>
/// The level's views. All look along +z and down at about 50 degrees, since the stick steers in world axes, and all share
/// one lens: they differ only in how far back they hang. Each is switched on by the state of the same name in the
/// switcher's animator.
/// </summary>
internal static class LevelCameras
{
    private static readonly (ECameraType Type, Vector3 Offset)[] s_views =
    [
        (ECameraType.NormalCamera, new Vector3(0f, 11.2f, -9.4f)),
        (ECameraType.PlaneInsideZoomedCamera, new Vector3(0f, 9.4f, -7.9f)),
        (ECameraType.CameraHome, new Vector3(0f, 9f, -7.5f)),
        (ECameraType.AimCamera, new Vector3(0f, 6f, -5f)),
        (ECameraType.BombCamera, new Vector3(0f, 2.5f, -0.3f)),
        (ECameraType.HeartMassageCamera, new Vector3(0f, 6f, -5f)),
    ];

    /// <summary>
    /// Under the level root, self-active and tagged, with the normal view first in depth-first order. The normal view and the
    /// cabin's near view follow <paramref name="cabinTarget"/>, the home's view <paramref name="homeTarget"/>, the others the
    /// player.
    /// </summary>
    public static CVirtualCamSwitcher Build(Node level, Node target, Node cabinTarget, Node homeTarget)
    {
        Node group = level.AddChild("Cameras");
        group.Tag = CItemTags.CMCamera;
        var graph = new AnimatorGraph();
        foreach (var (type, _) in s_views)
        {
            graph.State(type.ToString());
        }

        var selector = group.Add(new Animator { Graph = graph });
        var cameras = group.Add(new CameraGroup { Selector = selector });
        var switcher = group.Add(new CVirtualCamSwitcher());
        foreach (var (type, offset) in s_views)
        {
            Node follows = type switch
            {
                ECameraType.NormalCamera or ECameraType.PlaneInsideZoomedCamera => cabinTarget,
                ECameraType.CameraHome => homeTarget,
                _ => target,
            };
            VirtualCamera view = View(group, type.ToString(), follows, offset);
            cameras.Choices.Add(new CameraChoice(type.ToString(), view));
            switcher.CameraEntities.Add(new CCameraEntity { CameraType = type, VirtualCamCamera = view, CameraAnimationName = type.ToString() });
        }

        return switcher;
    }

    /// <summary>Follow and look-at are the same node, since a look gives back only the look-at.</summary>
    private static VirtualCamera View(Node group, string name, Node target, Vector3 offset)
    {
        Node node = group.AddChild(name);
        var view = node.Add(new VirtualCamera { Follow = target, LookAt = target, FieldOfView = 60f, Far = 600f });
        node.Add(new FollowBody { Offset = offset, Damping = 0.25f });
        node.Add(new CameraAim { Offset = Vector3.Up * 0.6f, Damping = 0.1f });

        // Shakes run from 0.5 to 10 in amplitude: this swing keeps the strongest bearable.
        node.Add(new CameraNoise { Enabled = false, Swing = new Vector3(0.05f, 0.04f, 0.03f) });
        node.Add(new CCameraShaker());
        return view;
    }
}
