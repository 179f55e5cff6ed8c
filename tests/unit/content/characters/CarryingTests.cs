using Velmora.Tests.GameTests;

namespace Velmora.Tests.CharacterTests;

/// <summary>What the player carries reads as carried, and leaves her face to be seen.</summary>
public class CarryingTests : AirlineTest
{
    /// <summary>In metres: the face lies this far ahead of the middle of the head, and this wide across.</summary>
    private const float FaceAhead = 0.2f;
    private const float FaceRadius = 0.16f;

    /// <summary>In metres, of a carried item seen from the camera.</summary>
    private const float ItemRadius = 0.12f;

    [Fact]
    public void AFullPileLeavesHerFaceInViewWhicheverWaySheFaces()
    {
        LaunchAirline();
        BoardAndTakeOff();
        Player.StandUp();
        Player.ObjectStack.MaxStackCount = (int)UpgradeTable.Upgrades.Single(row => row.Kind == EUpgradeItemType.PlayerStackCapacity).Last;
        CFoodItemGenerator counter = OpenFirstCounter();
        Player.UpdatePosition(counter.OutputMarker!.Node.Position);
        RunUntil(() => Player.ObjectStack.GetObjectCount() >= Player.ObjectStack.MaxStackCount, 30f);
        Player.UpdatePosition(CabinPlan.At(CabinPlan.All[0].CenterX, CabinPlan.All[0].FirstRowZ - 1.5f));
        Node skull = Find(Player.Node, "Skull")!;

        List<string> hidden = [];
        foreach (float yaw in new[] { 0f, 90f, 180f, 270f })
        {
            Player.Node.Rotation = Quaternion.Around(Vector3.Up, yaw);
            RunFor(0.8f);
            Vector3 face = skull.Position + Player.Node.Forward * FaceAhead;
            float clear = Pixels(face, FaceRadius + ItemRadius);
            hidden.AddRange(Player.ObjectStack.Stack
                .Where(item => Vector3.Distance(item.Node.Position, Camera.Main!.Node.Position)
                    < Vector3.Distance(face, Camera.Main.Node.Position))
                .Where(item => (Screen(item.Node.Position) - Screen(face)).Length() < clear)
                .Select(item => FormattableString.Invariant($"facing {yaw}: item {Player.ObjectStack.Stack.IndexOf(item)}")));
        }

        Assert.Empty(hidden);
    }

    private static Vector2 Screen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;

    /// <summary>How many pixels a length at that point spans across the screen.</summary>
    private static float Pixels(Vector3 at, float metres) => (Screen(at + Camera.Main!.Node.Right * metres) - Screen(at)).Length();

    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(static found => found is not null);
}
