namespace Velmora.Screens;

/// <summary>The currencies of the game, by which its code addresses them: the framework's coin and gem.</summary>
public class CProductSpecificCCurrencyIdsBase : CCurrencyIdsBase;
