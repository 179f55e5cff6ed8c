namespace Velmora.App;

/// <summary>What a reward icon carries.</summary>
public class CRewardData : Component, IObjectPoolable
{
    public int Reward;
    public Label? mText;
    public Image? mImage;

    /// <summary>The currency id of a ring's icon.</summary>
    public int Currency = -1;

    public Texture? CurrencySprite;

    public Vector3 InitialScale { get; private set; }

    public virtual void OnRepooled(Node obj) => Node.LocalScale = InitialScale;

    public virtual void SetCurrecy() { }

    public virtual void SetCurrecy(int currency, Texture? currencySprite)
    {
        (Currency, CurrencySprite) = (currency, currencySprite);

        // A pooled icon was cloned before its template was given this currency's picture.
        mImage?.Texture = currencySprite ?? mImage.Texture;
    }

    protected override void OnCreate() => InitialScale = Node.LocalScale;
}
