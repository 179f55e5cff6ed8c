namespace Velmora.Screens;

/// <summary>The bar over a station: how much it holds, and how far its current job has come.</summary>
public class CCapacityUI : CEntityAccessUIContoller;
