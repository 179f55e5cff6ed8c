namespace Velmora.Screens;

/// <summary>A marker without behaviour.</summary>
public class CHomeUnlocker : Component;
