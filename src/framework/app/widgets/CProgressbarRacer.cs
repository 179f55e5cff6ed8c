namespace Velmora.App;

/// <summary>One racer's icon on a <see cref="CProgressBar"/>.</summary>
public class CProgressbarRacer : WidgetComponent
{
    public Widget ThisRect => Widget;

    /// <summary>0 is the bar's left end and 1 its right end.</summary>
    public void SetPosition(float position) => ThisRect.Anchor = new Vector2(position, 0.5f);
}
