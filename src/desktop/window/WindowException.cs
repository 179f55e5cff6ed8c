namespace Velmora.Desktop;

/// <summary>There is no display, or no OpenGL 3.3 on it. The message is one sentence meant for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
