namespace Velmora.Flight;

/// <summary>Takes the entries of a list in turn, and goes on after a restart where it stopped.</summary>
internal static class SavedRoundRobin
{
    public static T Next<T>(List<T> entries, string key)
    {
        CPrefKeyManager.GetKeyVal(key, out int index, 0);
        if (index < 0 || index >= entries.Count)
        {
            index = 0;
        }

        CPrefKeyManager.SetKeyVal(key, (index + 1) % entries.Count);
        return entries[index];
    }
}
