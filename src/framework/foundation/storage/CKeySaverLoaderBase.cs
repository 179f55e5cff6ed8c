using System.Globalization;

namespace Velmora.Foundation;

/// <summary>A fixed row of saved slots, each stored as an int under the prefix and its index.</summary>
public abstract class CKeySaverLoaderBase<T>
{
    public int MaxKey => Keys.Length;
    public T[] Keys { get; private set; } = [];
    public string Prefix { get; private set; } = "";

    public void Init(string prefix, int maxKey)
    {
        Keys = new T[maxKey];
        Prefix = prefix;
        for (int i = 0; i < maxKey; i++)
        {
            Keys[i] = Decode(Preferences.GetInt(SlotKey(i)));
        }

        string initedKey = prefix + "_inited";
        if (!Preferences.Has(initedKey))
        {
            Preferences.SetInt(initedKey, 1);
        }
    }

    public void SetKey(int ind, T val)
    {
        Keys[ind] = val;
        Preferences.SetInt(SlotKey(ind), Encode(val));
    }

    public T GetKey(int ind) => Keys[ind];

    protected abstract int Encode(T val);

    protected abstract T Decode(int stored);

    private string SlotKey(int ind) => Prefix + ind.ToString(CultureInfo.InvariantCulture);
}
