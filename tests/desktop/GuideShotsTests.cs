using Velmora.Autoplay;

namespace Velmora.Tests.DesktopTests;

public class GuideShotsTests
{
    /// <summary>
    /// Frames of a step, words up or not, and those on which its picture is taken: the last picture of a step whose words
    /// came shows them, however soon it ended after they came.
    /// </summary>
    [Theory]
    [InlineData("..WW", "x.x.")]
    [InlineData("...W.", "x..x.")]
    [InlineData("W", "x")]
    [InlineData("WWWWWWWWWWWW", "x........x..")]
    [InlineData(".WW.WWWWWWWWWWWW", "xx..x........x..")]
    public void A_step_is_taken_again_as_soon_as_its_words_are_up(string frames, string taken)
    {
        var shots = new GuideShots();
        string made = string.Concat(frames.Select(frame => shots.Take("step", frame == 'W') ? 'x' : '.'));
        Assert.Equal(taken, made);
    }

    [Fact]
    public void A_step_without_words_is_taken_again_once_it_has_lasted_and_each_step_has_its_own_pictures()
    {
        var shots = new GuideShots();
        int[] taken = [.. Enumerable.Range(1, GuideShots.WordlessSettleFrames + 5).Where(_ => shots.Take("hand", wordsUp: false))];
        Assert.Equal([1, GuideShots.WordlessSettleFrames], taken);
        Assert.True(shots.Take("words", wordsUp: true));
    }
}
