namespace Velmora.Content.Cities;

/// <summary>The roofs that tell one city's houses from another's, seen from above.</summary>
public enum Roof
{
    /// <summary>A low parapet round a flat top.</summary>
    Flat,

    /// <summary>Four tiled slopes meeting at a point.</summary>
    Hipped,

    /// <summary>Steep slopes below a flat top.</summary>
    Mansard,

    /// <summary>Two slopes and a chimney.</summary>
    Gabled,

    /// <summary>A round dome on a flat top.</summary>
    Domed,

    /// <summary>A deep, steep hat of straw that overhangs the walls.</summary>
    Thatched,

    /// <summary>A tower's crown with a mast.</summary>
    Spired,
}
