/*
 * Stores ints, bools, floats, strings and vectors in Preferences through one overloaded pair,
 * SetKeyVal and GetKeyVal. Bools and vectors have no form of their own there: a bool becomes an
 * int, and a vector becomes three floats under keys derived from the given one. Getters return
 * whether the key was found and hand the value out through val.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Foundation;

/// <summary>Typed access to the preference store. Every getter answers whether the key exists.</summary>
public static class CPrefKeyManager
{
    public static void SetKeyVal(string key, int val) => Preferences.SetInt(key, val);

    public static void SetKeyVal(string key, bool val) => Preferences.SetInt(key, val ? 1 : 0);

    public static void SetKeyVal(string key, float val) => Preferences.SetFloat(key, val);

    public static void SetKeyVal(string key, string val) => Preferences.SetString(key, val);

    /// <summary>
    /// Nothing is written under the bare key, so reading "pos" as a float does not find a vector
    /// saved as "pos"; its parts are "pos.x", "pos.y" and "pos.z".
    /// </summary>
    public static void SetKeyVal(string key, Vector3 val)
    {
        SetKeyVal(key + ".x", val.X);
        SetKeyVal(key + ".y", val.Y);
        SetKeyVal(key + ".z", val.Z);
    }

    public static bool GetKeyVal(string key, out int val, int defaultValue = 0)
    {
        val = Preferences.GetInt(key, defaultValue);
        return Preferences.Has(key);
    }

    /// <summary>Only a stored 1 reads as true.</summary>
    public static bool GetKeyVal(string key, out bool val, bool defaultValue = false)
    {
        // The default is turned into 1 or 0 so that it passes the same test as a stored value.
        val = Preferences.GetInt(key, defaultValue ? 1 : 0) == 1;
        return Preferences.Has(key);
    }

    public static bool GetKeyVal(string key, out float val, float defaultValue = 0f)
    {
        val = Preferences.GetFloat(key, defaultValue);
        return Preferences.Has(key);
    }

    public static bool GetKeyVal(string key, [NotNullIfNotNull(nameof(defaultVal))] out string? val, string? defaultVal)
    {
        bool exists = Preferences.Has(key);
        // A null val therefore means the key is absent and the default was null.
        val = exists ? Preferences.GetString(key, defaultVal ?? "") : defaultVal;
        return exists;
    }

    /// <summary>Stops at the first missing component; it and those after it keep the default.</summary>
    public static bool GetKeyVal(string key, out Vector3 val, Vector3 defaultValue = default)
    {
        val = defaultValue;
        // Each default is read before the callee assigns the same field. With x stored as 3, y
        // missing and a default of (1, 1, 1), val ends as (3, 1, 1) and the answer is false.
        return GetKeyVal(key + ".x", out val.X, val.X)
            && GetKeyVal(key + ".y", out val.Y, val.Y)
            && GetKeyVal(key + ".z", out val.Z, val.Z);
    }
}
