namespace Velmora.Foundation;

/// <summary>A scene-wide anchor for a game to hang its shared values on.</summary>
public class CGlobals : Component
{
    public static CGlobals? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;
}
