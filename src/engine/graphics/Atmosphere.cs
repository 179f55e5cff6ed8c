namespace Velmora.Engine.Graphics;

/// <summary>The light and the air that a camera sees: one sun, a fill from sky and ground, and haze in the distance.</summary>
public sealed class Atmosphere
{
    /// <summary>The sky far from the horizon, above it or, seen from the air, below.</summary>
    public Color SkyTop = Color.Hex(0x8FD3FF);

    public Color Horizon = Color.Hex(0xE6F6FF);

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection = new Vector3(0.4f, -1f, 0.45f).Normalized;

    public Color Sun = new(0.34f, 0.29f, 0.19f);
    public Color SkyFill = new(0.71f, 0.75f, 0.83f);
    public Color GroundFill = new(0.68f, 0.66f, 0.67f);

    /// <summary>Metres from the camera at which things begin to fade into the sky behind them.</summary>
    public float HazeStart = 45f;

    public float HazeEnd = 220f;

    /// <summary>Roughly how many metres ahead of the camera shadows reach. The shorter, the finer they are.</summary>
    public float ShadowDistance = 32f;
}
