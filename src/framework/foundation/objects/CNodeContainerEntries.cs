/*
 * Files templates under a key and picks one by index or at random.
 */
namespace Velmora.Foundation;

public class CNodeContainerEntry
{
    public string Description = "";
    public required Node Template;
}

/// <summary>The interchangeable templates of one key.</summary>
public class CNodeContainerEntries
{
    public int Key;
    public string Description = "";
    public CNodeContainerEntry[] Variations = [];

    /// <summary>
    /// Only an empty array gives null; otherwise an index outside it throws.
    /// </summary>
    public Node? GetAt(int ind) => Variations.Length == 0 ? null : Variations[ind].Template;

    public Node? GetRandom() => Variations.Length == 0 ? null : CRuntimeUtil.PickRandomObjectInArray(Variations).Template;
}
