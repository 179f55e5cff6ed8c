/*
 * Fills a row from one racer's result in a single call. Places count from 1: the first three each
 * light their own medal, and any other place lights none. Numbers are written in the invariant
 * culture, so they do not vary with the device's language.
 */
using System.Globalization;

namespace Velmora.Screens;

/// <summary>One row of the race result.</summary>
public class CRaceResultItem : Component
{
    public required Label PlaceText;
    public required Label NameText;
    public required Label ScoreText;
    public required Image FlagImage;
    public required Image PlayerImage;
    public required Image GoldMedal;
    public required Image SilverMedal;
    public required Image BronzeMedal;

    public void SetRaceResultItemValues(int place, Texture? flag, string name, int score, bool isPlayer)
    {
        // Rows are pooled, so every mark is set either way.
        (GoldMedal.Enabled, SilverMedal.Enabled, BronzeMedal.Enabled) = (place == 1, place == 2, place == 3);
        PlayerImage.Enabled = isPlayer;
        PlaceText.Text = place.ToString(CultureInfo.InvariantCulture);
        ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        NameText.Text = name;
        FlagImage.Texture = flag;
    }
}
