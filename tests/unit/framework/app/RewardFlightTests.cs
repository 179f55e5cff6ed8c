/*
 * Checks that collected coins reach the balance exactly once, whatever animation carries them and
 * however the scene ends. Each test launches a level with a balance of 30, starts flights through
 * the game or the HUD, runs time forward and compares the balance, often after a relaunch to prove
 * that it was saved. Icons searches the whole world, so leftover or doubled icons show up as well.
 */
namespace Velmora.Tests.AppTests;

public sealed class RewardFlightTests : LevelTest
{
    private static List<CRewardData> Icons => World.FindAll<CRewardData>();

    [Fact]
    public void CoinsFlyToTheCounterAndAreThereAfterARelaunch()
    {
        Launch();

        // More flights than the pool has icons, so most of these are recycled ones.
        for (int flight = 1; flight <= 5; flight++)
        {
            Collect(244);
            Node icon = Assert.Single(Icons).Node;
            Vector3 start = icon.Position;
            RunFor(0.26f);
            AssertNear(Vector3.Mix(start, Scene.Hud.RewardDestination.Position, 0.5f), icon.Position, 50f);
            // The coins are credited on arrival, so the balance still lacks the 244 in the air:
            // during flight 3 it is 30 + 2 * 244 = 518.
            Assert.Equal(("+244", 30 + (flight - 1) * 244), (icon.Get<Label>().Text, Balance));
            Assert.NotNull(icon.Find<CLifeController>());
            RunFor(0.3f);
        }

        // 5 * 244 = 1220 were collected; with the first 30 the balance is 1250, which the counter
        // shortens to 1.25K.
        Assert.Equal((1220, "1.25K"), (Scene.Game.CoinCollected, Scene.Hud.CollectedCoinsText.Text));
        Relaunch();
        Assert.Equal(1250, Balance);
    }

    [Theory]
    [InlineData(EMoneyCollectPolicy.FlyTowardsToMoneyIcon, true)]
    [InlineData(EMoneyCollectPolicy.FlyTowardsToMoneyIcon, false)]
    [InlineData(EMoneyCollectPolicy.ShowupValueAndAnimateMoneyIcon, true)]
    [InlineData(EMoneyCollectPolicy.None, true)]
    public void EveryKindOfFlightCreditsOnceAndLeavesNoNodesBehind(EMoneyCollectPolicy policy, bool pooled)
    {
        Launch(scene =>
        {
            scene.App.MoneyCollectPolicy = policy;
            // An empty source list leaves the pool with nothing configured, and the flights must
            // pay and clean up all the same.
            scene.Pool.SourceObjectInfo = pooled ? scene.Pool.SourceObjectInfo : [];
        });
        int nodes = World.CountNodes();

        for (int round = 0; round < 10; round++)
        {
            Collect(1);
            Scene.Game.CollectRewardVeryImportant(Vector3.Zero, 10, Vector3.Zero, midDelay: 0.3f);
            Scene.Game.CollectRewardAnimatedWithScatteredMoney(Vector3.Zero, 100, round, CCurrencyIdsBase.Coin, 1f);
            Scene.Hud.StartBonusCollectAnim(Vector3.Zero, 1000, Vector3.Zero, false);
            Scene.Hud.ShowDynamicText("NOT ENOUGH MONEY", 1f);
            RunFor(3.2f);
        }

        Assert.Empty(Icons);
        Assert.InRange(World.CountNodes(), 0, nodes + 2);
        Relaunch();
        // A round pays 1 + 10 + 100 = 111, so ten rounds give 1110. The bonus animation of 1000 is
        // for show and must not change the balance.
        Assert.Equal(30 + 1110, Balance);
    }

    [Theory]
    [InlineData(EMoneyCollectPolicy.FlyTowardsToMoneyIcon, true)]
    [InlineData(EMoneyCollectPolicy.ShowupValueAndAnimateMoneyIcon, false)]
    public void CoinsStillInFlightAreCreditedWhenTheSceneEnds(EMoneyCollectPolicy policy, bool byQuitting)
    {
        Launch(scene => scene.App.MoneyCollectPolicy = policy);
        Collect(5);
        Scene.Game.CollectRewardAnimatedWithScatteredMoney(Vector3.Zero, 100, 15, CCurrencyIdsBase.Coin, 1f);
        Step(2);
        Assert.Equal(30, Balance);

        (byQuitting ? Relaunch : (Action)ReloadLevel)();
        RunFor(4f);

        // 30 + 5 + 100 = 135. The four seconds before this check give a flight that outlived the
        // scene time to pay a second time and fail the test.
        Assert.Equal(135, Balance);
    }

    private void Collect(int coins) => Scene.Game.CollectReward(Vector3.Zero, coins, Vector3.Zero, false, 7f);
}
