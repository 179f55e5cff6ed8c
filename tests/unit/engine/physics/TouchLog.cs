/*
 * Turns the collision callbacks of one node into short lines of text, kept in the order they
 * arrive, so a test can compare a whole exchange with one string. Take empties the list, so each
 * reading covers only what came since the last.
 */
namespace Velmora.Tests.PhysicsTests;

/// <summary>Writes down what its node's colliders meet.</summary>
internal sealed class TouchLog : Component
{
    public Action<Collider>? Entered;

    private readonly List<string> _heard = [];

    /// <summary>What it has heard since it was last asked.</summary>
    public string Take()
    {
        string heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    protected override void OnVolumeEnter(Collider other)
    {
        // Written before the callback runs, so the entry stands even if the callback switches the
        // other node off.
        _heard.Add($"enter {other.Node.Name}");
        Entered?.Invoke(other);
    }

    protected override void OnVolumeStay(Collider other) => _heard.Add($"stay {other.Node.Name}");

    protected override void OnVolumeExit(Collider other) => _heard.Add($"exit {other.Node.Name}");

    protected override void OnContactEnter(Collider other) => _heard.Add($"hit {other.Node.Name}");

    protected override void OnContactExit(Collider other) => _heard.Add($"left {other.Node.Name}");

    protected override void OnColliderPress() => _heard.Add("press");
}
