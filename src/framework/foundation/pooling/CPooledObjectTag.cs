namespace Velmora.Foundation;

/// <summary>Marks a clone made by the pool, and names the template whose pool takes it back.</summary>
public class CPooledObjectTag : Component
{
    public required Node SourceObject;
}
