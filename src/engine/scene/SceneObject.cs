using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Scene;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys the object at the end of the frame; until then it works as before.</summary>
    public void Destroy() => World.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>The object, or null once it is destroyed. Static instances read through this, so none is ever stale.</summary>
    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target is { IsDestroyed: false } ? target : null;

    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
