namespace Velmora.Tests.DesktopTests;

/// <summary>Walks as the player does: the stick's up is the world's +z, at a fixed speed.</summary>
internal sealed class StickSteered : Component
{
    public required Joystick Stick;
    public float Speed = 4f;

    protected override void OnFrame() => Node.Get<NavAgent>().Velocity = new Vector3(Stick.Value.X, 0f, Stick.Value.Y) * Speed;
}
