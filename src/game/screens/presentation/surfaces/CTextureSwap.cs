namespace Velmora.Screens;

/// <summary>Swaps a material's texture and colour, at once or by fading out and in; or pulses its alpha.</summary>
public class CTextureSwap : Component
{
    public required Material m_Material;

    /// <summary>Writes the material's named values instead of its main texture and colour.</summary>
    public bool UseName;

    public string TextureName = "";
    public string ColorName = "";
    public Texture? SwapTexture;
    public Color SwapColor = Color.White;

    /// <summary>Swaps a second; zero or less swaps at once. Also the pulse's radians a second.</summary>
    public float LerpSpeed = -1f;

    public float Min;
    public float Max = 1f;

    public void SetTexture()
    {
        if (LerpSpeed > 0f)
        {
            StartRoutine(CrLerpSwap());
            return;
        }

        SetTexture2D();
        SetColor(SwapColor);
    }

    public void SetTexture2D()
    {
        if (UseName)
        {
            m_Material.SetTexture(TextureName, SwapTexture);
        }
        else
        {
            m_Material.Texture = SwapTexture;
        }
    }

    public void SetColor(Color color)
    {
        if (UseName)
        {
            m_Material.SetParameter(ColorName, color.ToVector());
        }
        else
        {
            m_Material.Color = color;
        }
    }

    public Color GetColor() => UseName ? Color.From(m_Material.Parameters.GetValueOrDefault(ColorName, Vector4.One)) : m_Material.Color;

    public void StartSinAlpha() => StartRoutine(CrSinAlpha());

    private IEnumerator<Wait> CrLerpSwap()
    {
        float half = 0.5f / LerpSpeed;
        Color old = GetColor();
        yield return Phase.Over(half, t => SetColor(old.WithAlpha(1f - t)));
        SetTexture2D();
        yield return Phase.Over(half, t => SetColor(SwapColor.WithAlpha(t)));
    }

    private IEnumerator<Wait> CrSinAlpha()
    {
        float start = Clock.Now;
        Color color = GetColor();
        while (true)
        {
            SetColor(color.WithAlpha(Scalar.Lerp(Min, Max, (MathF.Sin((Clock.Now - start) * LerpSpeed) + 1f) / 2f)));
            yield return Wait.Frame;
        }
    }
}
