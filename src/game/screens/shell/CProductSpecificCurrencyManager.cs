namespace Velmora.Screens;

/// <summary>The currency manager that the level scene carries; the kit's defaults serve as they are.</summary>
public class CProductSpecificCurrencyManager : CCurrencyManagerBase;
