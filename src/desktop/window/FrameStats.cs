namespace Velmora.Desktop;

/// <summary>What drawing one frame cost.</summary>
/// <param name="DrawCalls">Of all passes together.</param>
/// <param name="Triangles">In view, after culling; those drawn for shadows are counted apart.</param>
/// <param name="DrawTime">From asking the engine for its draw list until the picture was handed to the window.</param>
public readonly record struct FrameStats(int DrawCalls, int Triangles, int ShadowTriangles, TimeSpan DrawTime);
