namespace Velmora.Screens;

#pragma warning disable CS8981 // An established name.

/// <summary>A marker without behaviour.</summary>
public class alpha : Component;
