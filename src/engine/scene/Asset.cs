namespace Velmora.Engine.Scene;

/// <summary>Data that nodes refer to but do not own (a mesh, a curve, a clip): clones share it instead of copying it.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";
}
