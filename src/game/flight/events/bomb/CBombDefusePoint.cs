namespace Velmora.Flight;

/// <summary>A pointer event on a wire's end.</summary>
public class CSpriteSelectionArgs : CObserverArgs
{
    public bool IsMouseDown;
    public bool IsMouseUp;
    public CBombDefusePoint? PaintableSprite;
    public Vector3 MousePosition;
}

/// <summary>The lamp at an end of a wire: lit while the wire is joined to it.</summary>
public class CBombDefusePoint : Component
{
    public Color InActiveColor;
    public Color ActiveColor;

    private SpriteRenderer Sprite => field ??= Node.Get<SpriteRenderer>();

    public void OnConnected()
    {
        Sprite.Color = ActiveColor;
        Node.Find<TweenPlayer>()?.Restart();
    }

    public void OnConnectionBreak() => Sprite.Color = InActiveColor;

    protected override void OnCreate() => OnConnectionBreak();
}
