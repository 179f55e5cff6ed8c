namespace Velmora.Screens.TouchGestureUI;

[Flags]
public enum ETouchGestureActionType
{
    Move = 1,
    Scale = 2,
    SetAlpha = 4,
    ParticleOn = 8,
    ParticleOff = 16,
    TouchEffect = 32,
    HoldEffect = 64,
    TextOn = 128,
    TextOff = 256,
    OverrideText = 512,
}

/// <summary>One step of a gesture hint.</summary>
public class CTouchGestureAction
{
    public ETouchGestureActionType ActionType;

    /// <summary>From (0, 0) at the screen's lower left to (1, 1).</summary>
    public Vector2 Position = new(0.5f);

    /// <summary>An object in the world to go to, instead of <see cref="Position"/>.</summary>
    public Node? ScenePosition;

    /// <summary>Reads the position afresh in every frame of the step, even if the hand does not move.</summary>
    public bool UpdatePosition;

    public Vector2 Scale = Vector2.One;
    public float Alpha = 1f;
    public float Duration = 1f;
    public string OverrideText = "";

    public Vector2 GetPosition() =>
        ScenePosition.Exists() ? Camera.Main!.WorldToScreen(ScenePosition.Position).XY / Device.ScreenSize : Position;

    internal bool Does(ETouchGestureActionType action) => (ActionType & action) != 0;
}
