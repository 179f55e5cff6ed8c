/*
 * Fills a spawn volume with stones from the pool and keeps the set of those it made. OnCreate
 * finds the volume, which must happen before OnBegin calls CreateStone. RemoveStone only takes a
 * stone out of the set; its node is left as it is.
 */
namespace Velmora.Samples;

/// <summary>Scatters stones over the spawn volume on its node, once, when it begins.</summary>
public class CStoneGeneratorProcessor : CEntityProcessorBase
{
    public int MaxStoneCount = 100;

    public CSpawnVolume SpawnVolume { get; private set; } = null!;
    public HashSet<CStone> Stones { get; } = [];

    public void CreateStone(int count)
    {
        Node? template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.ArcadeIdleStone;
        for (int i = 0; i < count; i++)
        {
            // A missing template or clone stops the loop with an exception; stones made before it
            // stay in the set.
            Node node = CRuntimeUtil.CloneFromPool(template, true) ?? throw new InvalidOperationException("There is no stone template.");
            node.Position = SpawnVolume.GetRandomPoint();
            CStone stone = node.Get<CStone>();
            // The back reference lets a stone's holder find the generator whose set contains it.
            stone.StoneGenerator = this;
            Stones.Add(stone);
        }
    }

    public void RemoveStone(CStone stone) => Stones.Remove(stone);

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnVolume = Node.Get<CSpawnVolume>();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        CreateStone(MaxStoneCount);
    }
}

/// <summary>The area over a mesh.</summary>
public class CSpawnVolume : Component
{
    public required Node BoundingVolume;

    public Vector3 GetRandomPoint() => CRuntimeUtil.GetRandomPositionWithinBounds(BoundingVolume);
}
