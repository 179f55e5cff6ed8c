namespace Velmora.App;

public enum EFogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>The fog of a game whose manager adjusts it. Distances are metres.</summary>
public class CFogSettings
{
    public bool FogEnable = true;
    public Color FogColor = Color.Gray;
    public float FogStartDistance = 25f;
    public float FogEndDistance = 300f;
    public float FogDensity = 1f;
    public EFogMode mFogMode = EFogMode.Linear;
}
