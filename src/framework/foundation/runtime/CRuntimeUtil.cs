using System.Diagnostics.CodeAnalysis;

namespace Velmora.Foundation;

/// <summary>The everyday helpers between game code and the engine. This file clones, disposes of and activates nodes.</summary>
public static partial class CRuntimeUtil
{
    private const string ClonePrefix = "cloned ";

    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? Clone(Node? obj) => obj is null ? null : Clone(obj, obj.Position, obj.Rotation);

    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? Clone(Node? obj, Vector3 pos, Quaternion qua)
    {
        Node? clone = obj?.Clone(pos, qua);
        clone?.Name = ClonePrefix + obj!.Name;
        return clone;
    }

    /// <summary>A plain clone at the world pose of another node.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? Clone(Node? obj, Node tr) => Clone(obj, tr.Position, tr.Rotation);

    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? Clone(Node? obj, CObjectPoolingSystem pool, bool isActive)
    {
        Node? instance = pool.GetNodeFromPool(obj);
        SetActive(instance, isActive);
        return instance;
    }

    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? Clone(Node? obj, CObjectPoolingSystem pool, bool isActive, Vector3 pos, Quaternion rotation)
    {
        Node? instance = pool.GetNodeFromPool(obj, pos, rotation);
        SetActive(instance, isActive);
        return instance;
    }

    [return: NotNullIfNotNull(nameof(obj))]
    public static Node? CloneFromPool(Node? obj, bool isActive) => Clone(obj, CObjectPoolingSystem.Instance, isActive);

    public static void Destroy(SceneObject? obj) => obj?.Destroy();

    public static void DestroyImmediate(SceneObject? obj) => obj?.DestroyNow();

    /// <summary>Gives the node to the pool, which discards it unless it is asked to recycle it.</summary>
    public static void Destroy(Node obj, CObjectPoolingSystem poolingSystem, bool returnToPool = false) =>
        poolingSystem.ReturnObject(obj, returnToPool);

    public static void DestroyRepoolable(Node obj) => Destroy(obj, CObjectPoolingSystem.Instance, true);

    public static void SetActive(Node? obj, bool en) => obj.OrNull()?.Active = en;

    public static void SetActive(Component? component, bool en) => SetActive(component.OrNull()?.Node, en);

    public static void SetActive(IReadOnlyList<Node?>? list, bool en)
    {
        for (int i = 0; i < list?.Count; i++)
        {
            SetActive(list[i], en);
        }
    }

    public static bool GetActive(Node obj) => obj.Active;

    public static bool GetActiveInHierarchy(Node obj) => obj.ActiveInHierarchy;

    public static void CopyTransform(Node src, Node dest) =>
        (dest.Position, dest.Rotation, dest.LocalScale) = (src.Position, src.Rotation, src.LocalScale);

    public static void SetParent(Node? parent, Node child) => child.SetParent(parent);

    public static void SetScale(Node obj, float scale) => obj.LocalScale = new Vector3(scale);

    public static void SetTimeScale(float val) => Clock.Scale = val;

    public static int GetLayer(string layerName) => Layers.Named(layerName);

    public static void DestroyChildsWithTag(Node parent, string tag)
    {
        List<Node> matches = [];
        GetChildObjectWithTag(parent, tag, matches);
        matches.ForEach(Destroy);
    }

    public static void DestroyComponentOn<T>(Node obj)
        where T : Component => obj.FindAll<T>().ForEach(Destroy);

    public static void DestroyComponentOnAndChilds<T>(Node obj)
        where T : Component => obj.FindAllBelow<T>().ForEach(Destroy);

    public static void RemoveComponentsImmediate<T>(Node obj)
        where T : Component => obj.FindAll<T>().ForEach(DestroyImmediate);

    public static void RemoveComponentsOnOrChildrenImmediate<T>(Node obj)
        where T : Component => obj.FindAllBelow<T>().ForEach(DestroyImmediate);
}
