namespace Velmora.Content.Scenes;

/// <summary>The numbers of the named layers. Every scene names them as it is built, since a new run forgets them.</summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Marker = 9;
    public const int Bot = 10;
    public const int Tile = 11;

    public static void Define()
    {
        Layers.Define(Player, CItemLayers.Player);
        Layers.Define(Marker, CItemLayers.Marker);
        Layers.Define(Bot, CItemLayers.Bot);
        Layers.Define(Tile, CItemLayers.Tile);
    }
}
