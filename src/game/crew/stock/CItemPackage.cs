/*
 * Carries the number of items in a box, homes at 20 m/s and leaves icon and plane loading to
 * subclasses.
 */
namespace Velmora.Crew;

/// <summary>A box of several items.</summary>
public class CItemPackage : HomingItem
{
    public int ItemCount;

    protected override float HomingSpeed => 20f;

    public int GetItemCount() => ItemCount;

    public virtual Texture? GetPackageIcon() => null;

    public virtual void OnLoadedToPlane() { }
}
