/*
 * Checks the race and life displays: racer icons, result rows, the health bar and the life
 * counter. Each test builds its widget from bare parts and calls its public methods. The timed
 * tests run the clock to chosen moments, because animated values are checked partway as well as at
 * the end.
 */
using Velmora.Tests.UiTests;

namespace Velmora.Tests.ScreensTests;

public class RaceWidgetTests : UiTest
{
    [Fact]
    public void Racer_icons_are_reused_until_their_number_changes()
    {
        static Node Icon(string name) => new Node(name).Add(new CProgressbarRacer()).Node;
        CProgressBar bar = Box(Screen, 400, 20).Node.Add(
            new CProgressBar { PlayerIcon = Icon("Player"), EnemyIcon = Icon("Enemy") });
        bar.SetRacerPositions(new List<float> { 0f, 0f });
        CProgressbarRacer player = bar.RacerIcons[0];
        bar.SetRacerPositions(new List<float> { 0.75f, 0f });
        // The bar spans 340 to 740, so 0.75 lies at 340 + 300. The icon was fetched before this
        // call, so its move shows that it was reused.
        Assert.Equal(640f, player.Node.Position.X);

        bar.SetRacerPositions(new float[3]);
        Step();
        // Exactly three names: the two old icons must be gone as well as the new ones made.
        Assert.Equal(["Player", "Enemy", "Enemy"], bar.Node.Children.Select(icon => icon.Name));
    }

    [Fact]
    public void Result_rows_widen_in_turn_and_come_back_from_the_pool_clean_and_whole()
    {
        Node template = Box(new Node("Templates"), 600, 100).Node;
        Image Mark() => template.AddChild("Mark").Add(new Image { Enabled = false });
        template.Add(new CRaceResultItem
        {
            PlaceText = new(),
            NameText = new(),
            ScoreText = new(),
            FlagImage = Mark(),
            PlayerImage = Mark(),
            GoldMedal = Mark(),
            SilverMedal = Mark(),
            BronzeMedal = Mark(),
        });
        // The pool holds as many rows as each result list shows, so the second list needs the
        // first two rows back.
        Node.Spawn("Pool").Add(
            new CObjectPoolingSystem { SourceObjectInfo = [new() { SourceObject = template, PoolCount = 2, Repool = false }] });
        Node panel = Screen.AddChild(new Node("Result") { Active = false });
        CRaceResultUI result = panel.Add(new CRaceResultUI
        {
            RaceResultCanvasGoup = panel.Add(new AlphaGroup()),
            Content = Box(panel, 600, 600),
            RaceResultItem = template,
            Position = Screen.AddChild("Position"),
        });
        IEnumerable<float> Widths() => result.RaceResultItems.Select(row => row.Get<Widget>().Width);

        result.ShowRaceResultUI([new(1, "Ada", null, 90, true), new(2, "Bo", null, 80, false)]);
        RunFor(0.44f);
        // The first row is full and the second has not begun to widen; the next list arrives in
        // this half-finished state.
        Assert.Equal([600f, 0f], Widths());
        HashSet<Node> firstRows = [.. result.RaceResultItems];

        // Places 4 and 5, with no flag, should light no mark, so one left over from the first list
        // would show.
        result.ShowRaceResultUI([new(4, "Cy", null, 20, false), new(5, "Di", null, 10, false)]);
        RunFor(1f);
        Assert.True(firstRows.SetEquals(result.RaceResultItems));
        Assert.Equal([600f, 600f], Widths());
        Assert.DoesNotContain(panel.FindAllBelow<Image>(), mark => mark.Enabled);
        Assert.Equal((1f, false), (result.RaceResultCanvasGoup.Alpha, result.Position.Active));

        result.HideRaceResultUI();
        // Read without a step: hiding gives back the rows and swaps the panel for the position
        // display at once.
        Assert.Equal((0, false, true), (result.Content.Node.Children.Count, panel.Active, result.Position.Active));
    }

    [Fact]
    public void A_health_bar_drains_under_a_rising_number_and_never_refills()
    {
        Label damage = Screen.AddChild("Damage").Add(new Label());
        CHealthBarUI bar = Box(Screen, 400, 40).Node.Add(
            new CHealthBarUI { mImage = new(), Flag = new(), Name = new(), HealthText = new(), TakenDamageText = damage });
        Step();
        bar.AddHealthPercent(-30f);
        RunFor(0.6f);
        Assert.Equal(("70", "-30", true), (bar.HealthText.Text, damage.Text, damage.Enabled));
        Assert.Equal(960f + 120f, damage.Node.Position.Y, 0.1f);

        bar.AddHealthPercent(10f);
        RunFor(1.1f);
        // The gain of 10 left the text at 70. The number's alpha is back at 1 although its label
        // is off, so the next hit starts opaque.
        Assert.Equal(("70", false, 1f), (bar.HealthText.Text, damage.Enabled, damage.Alpha));

        bar.AddHealthPercent(-500f);
        Step();
        // 500 is far more than the 70 left, yet health must not fall below 0.
        Assert.InRange(bar.Health, 0f, 70f);
        RunFor(0.6f);
        Assert.Equal(0f, bar.mImage.FillAmount);
    }

    [Fact]
    public void The_life_counter_changes_half_a_second_after_the_last_burst()
    {
        ParticleWidget Burst() =>
            Screen.AddChild("Burst").Add(new ParticleEmitter { PlayOnActivate = false }).Node.Add(new ParticleWidget());
        CHealthUI lives = Screen.Add(
            new CHealthUI { Health = 3, HealthText = new(), HealthLostParticles = Burst(), HealthGainParticles = Burst() });
        Step();
        lives.HealthLost();
        RunFor(0.2f);
        lives.HealthLost();
        RunFor(0.4f);
        // It is 0.6 seconds since the first loss but only 0.4 since the second, so the wait has
        // restarted; 0.2 seconds later both losses show together.
        Assert.Equal(("3", true), (lives.HealthText.Text, lives.HealthLostParticles.Emitter.IsEmitting));
        RunFor(0.2f);
        Assert.Equal("1", lives.HealthText.Text);
    }
}
