/*
 * Checks data helpers against small hand-made inputs: a grid map of objects, XML translations,
 * citizen names and the colours of pixel arrays. Each test builds its own data and compares
 * results with values that can be worked out by hand, so changing an input means recomputing the
 * expectation.
 */
namespace Velmora.Tests.FoundationTests;

public class DataServiceTests : EngineTest
{
    [Theory]
    [InlineData(0f, "here")]
    [InlineData(1.2f, "here north")]
    [InlineData(9f, "far here north")]
    public void AScanCoversTheCellsInRangeNotTheRow(float range, string found)
    {
        // Cells are 10 / 5 = 2 m wide and 4 / 2 = 2 m deep. "here" lies in the first cell, "north"
        // in the row beyond it and "far" in the last column of the first row, so a range of 1.2
        // reaches "north" but not "far".
        var node = new Node("Map");
        node.Add(new CGenericGridMap { WidthMeter = 10f, HeightMeter = 4f, ColCount = 5, RowCount = 2 });
        CGenericObjectMap map = World.Add(node).Add(new CGenericObjectMap());
        map.AddObject(1, "here", new(0.5f, 7f, 0.5f));
        map.AddObject(1, "north", new(1f, 0f, 3.9f));
        map.AddObject(1, "far", new(9.9f, 0f, 1f));
        map.AddObject(2, "other key", new(1f, 0f, 1f));

        // The names are sorted because the order of a scan is not part of what is tested.
        Assert.Equal(found, string.Join(' ', map.ScanObject(1, new(1f, 0f, 1f), range)!.Order()));
        // X = 10 equals the width and already counts as outside. Removal looks at the given
        // position, and "far" is not at the origin, so both calls return false.
        Assert.False(map.AddObject(1, "outside", new(10f, 0f, 1f)) || map.RemoveObject(1, "far", Vector3.Zero));
        Assert.Null(map.ScanObject(1, new(-0.01f, 0f, 1f), range));
    }

    [Fact]
    public void TranslationsFallBackToTheKeyAndAFaultKeepsWhatCameBefore()
    {
        // The second item has a language without a value and makes Load throw. "fly" was read
        // before it and must stay usable, with the empty Turkish value falling back to the key
        // just as the unlisted French does.
        AssetLibrary.Register("Languages/texts", () => """
            <items>
              <item key="fly"><lang name="de"><value>Fliegen</value></lang><lang name="tr"><value/></lang></item>
              <item key="broken"><lang name="de"/></item>
            </items>
            """);
        var texts = new CLanguageManager();
        texts.SetTranslationXML("texts");
        Assert.Throws<InvalidDataException>(texts.Load);

        string In(string language)
        {
            texts.SetLanguage(language);
            return texts.GetText("fly");
        }

        Assert.Equal(("Fliegen", "fly", "fly"), (In("de"), In("tr"), In("fr")));
    }

    [Fact]
    public void ACitizenHasANameOfTheAskedGenderOrTheFallback()
    {
        var countries = new CCountries { CountryEntries = [new() { CountryCode = ECountryCode.ZW, FemaleNames = ["Rudo"] }] };

        Assert.Equal(new CCitizen((ECountryCode)249, null, "Rudo"), countries.PickARandomCountry(EGender.Female));
        // No male names are given, so the name comes from the fallback.
        Assert.Equal("Corin", countries.PickARandomCountry(EGender.Male).Name);
    }

    [Fact]
    public void SimilarShadesOutvoteAMoreFrequentExactColourOnlyWhenClustered()
    {
        // Blue occurs twice and each red once, so an exact count picks blue. Grouped within 0.1,
        // the three reds win and average (0.96 + 0.98 + 1) / 3 = 0.98. The five clear pixels must
        // not win either vote.
        Color[] pixels = [Color.Blue, Color.Blue, new(0.96f, 0, 0), new(0.98f, 0, 0), Color.Red, .. Enumerable.Repeat(Color.Clear, 5)];

        Assert.Equal(Color.Blue, CTextureUtil.GetDominantColor(pixels, 0f));
        Assert.Equal(0.98f, CTextureUtil.GetAccurateColor(pixels, 0f, 0.1f).R, 1e-4f);
        Assert.Equal(Color.Black, CTextureUtil.GetAccurateColor(pixels, 1f, 0.1f));
    }

    [Fact]
    public void GridColoursRunRowByRowAndIgnoreTheRemainder()
    {
        // Three pixels over two cells give cells one pixel wide and high, so the third column and
        // row are left over and the blue pixel at [2, 2] is ignored.
        var texture = new PixelTexture(3, 3) { [1, 0] = Color.Red, [0, 1] = Color.Green, [2, 2] = Color.Blue };

        Assert.Equal(
            [Color.Clear, Color.Red, Color.Green, Color.Clear],
            CTextureUtil.GetGridColors(texture, (2, 2), CTextureUtil.EColorAveragingMethod.Average));
    }
}
