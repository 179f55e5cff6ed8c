namespace Velmora.App;

/// <summary>The payload of an event. Published bare where the key alone is the message.</summary>
public class CObserverArgs
{
    /// <summary>Written by the bus, so that a subscriber of several keys can tell them apart.</summary>
    public int Key;

    public string StringVal = "";
    public int IntVal;
    public bool BoolVal;
    public SceneObject? ObjectVal;

    public int GetKey() => Key;

    public void SetKey(int key) => Key = key;

    public SceneObject? GetObject() => ObjectVal;

    public void SetObject(SceneObject? value) => ObjectVal = value;

    public virtual bool Contains(object value) => false;
}
