namespace Velmora.Foundation;

/// <summary>An owner's corner of the preference store: every value is saved under the two key parts and its own name.</summary>
public class CKeys
{
    public string PublicKey = "";
    public string PrivateKey = "";

    public string GetKey() => $"pub{PublicKey}priv{PrivateKey}";

    public void Save(string paramName, int val) => CPrefKeyManager.SetKeyVal(GetKey() + paramName, val);

    public void Save(string paramName, float val) => CPrefKeyManager.SetKeyVal(GetKey() + paramName, val);

    public void Save(string paramName, bool val) => CPrefKeyManager.SetKeyVal(GetKey() + paramName, val);

    public void Save(string paramName, string val) => CPrefKeyManager.SetKeyVal(GetKey() + paramName, val);

    public void Load(string paramName, out int val, int defaultVal = 0) =>
        CPrefKeyManager.GetKeyVal(GetKey() + paramName, out val, defaultVal);

    public void Load(string paramName, out float val, float defaultVal = 0f) =>
        CPrefKeyManager.GetKeyVal(GetKey() + paramName, out val, defaultVal);

    public void Load(string paramName, out bool val, bool defaultVal = false) =>
        CPrefKeyManager.GetKeyVal(GetKey() + paramName, out val, defaultVal);

    public void Load(string paramName, out string val, string defaultVal = "") =>
        CPrefKeyManager.GetKeyVal(GetKey() + paramName, out val, defaultVal);
}
