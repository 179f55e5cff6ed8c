namespace Velmora.Autoplay;

/// <summary>Something that is bought on a panel: how to open the panel, where to press, and how to tell it is bought.</summary>
/// <param name="Tab">Pressed first while the buy button is hidden behind another tab; null on a panel without tabs.</param>
public sealed record PanelOffer(string Name, int Cost, Node Opener, Node Panel, Node Close, Node Buy, Node? Tab, Func<bool> IsBought);
