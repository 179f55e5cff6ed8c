/*
 * Compares a node's tag with fixed strings, exactly and case-sensitively, so content must spell
 * its tags the same way.
 */
namespace Velmora.Foundation;

/// <summary>The tags the framework recognises. A game derives its own table from this one.</summary>
public class CItemTags
{
    public const string CMCamera = "CMCamera";
    public const string Coin = "Coin";
    /// <summary>
    /// The value differs from the field's name: a node tagged Player is not matched.
    /// </summary>
    public const string Player = "MainPlayer";
    public const string Gate = "Gate";
    public const string Finish = "Finish";
    public const string Powerup = "Powerup";
    public const string Untagged = Node.NoTag;

    /// <summary>
    /// Leaves construction to derived tables.
    /// </summary>
    protected CItemTags()
    {
    }

    public static bool GetIsMainPlayer(Node obj) => obj.Tag == Player;

    public static bool GetIsCoin(Node obj) => obj.Tag == Coin;

    public static bool GetIsGate(Node obj) => obj.Tag == Gate;

    public static bool GetIsFinish(Node obj) => obj.Tag == Finish;

    public static bool GetIsPowerup(Node obj) => obj.Tag == Powerup;
}
