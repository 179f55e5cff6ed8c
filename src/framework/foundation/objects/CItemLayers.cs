namespace Velmora.Foundation;

/// <summary>The layer names the framework uses; content gives them their numbers.</summary>
public static class CItemLayers
{
    public const string Player = "PlayerLayer";
    public const string Marker = "Marker";
    public const string Bot = "Bot";
    public const string Tile = "Tile";

    static CItemLayers() => Runtime.ResetBetweenRuns(() => TileLayerMask = PlayerLayerMask = -1);

    /// <summary>Negative until it has been looked up.</summary>
    public static int TileLayerMask { get; private set; } = -1;

    public static int PlayerLayerMask { get; private set; } = -1;

    /// <summary>An unknown name gives bit 31, a negative mask, which is therefore never taken as cached.</summary>
    public static int GetLayerMask(string layer) => 1 << (Layers.Named(layer) & 31);

    public static int GetTileMask() => TileLayerMask < 0 ? TileLayerMask = GetLayerMask(Tile) : TileLayerMask;

    public static int GetPlayerMask() => PlayerLayerMask < 0 ? PlayerLayerMask = GetLayerMask(Player) : PlayerLayerMask;
}
