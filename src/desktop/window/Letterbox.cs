namespace Velmora.Desktop;

/// <summary>Where the game's screen lies in a window, in the window's pixels from its bottom-left corner.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale => (float)Height / Device.ScreenHeight;

    private Vector2 Corner => new(X, Y);
    private Vector2 Size => new(Width, Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Device.ScreenWidth, (float)windowHeight / Device.ScreenHeight);
        int width = Math.Max(1, Scalar.NearestInt(Device.ScreenWidth * scale));
        int height = Math.Max(1, Scalar.NearestInt(Device.ScreenHeight * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToWindow(Vector2 screenPoint) => Corner + screenPoint / Device.ScreenSize * Size;

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Corner) / Size * Device.ScreenSize;
}
