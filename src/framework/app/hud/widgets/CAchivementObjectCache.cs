namespace Velmora.App;

/// <summary>The achievement word's label and clip player, found once.</summary>
public class CAchivementObjectCache
{
    public Label? mText;
    public ClipPlayer? mAnimation;
}
