using System.Globalization;

namespace Velmora.Carry;

/// <summary>The two parts of an unlock zone's save keys.</summary>
public class CEntityPrefsKey
{
    public string PublicKey = "";
    public int PrivateKeyInd;

    public string GetKey(string param) =>
        string.Create(CultureInfo.InvariantCulture, $"pub{PublicKey}priv{PrivateKeyInd}{param}");
}
