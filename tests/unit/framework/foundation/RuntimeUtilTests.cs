/*
 * Covers the static helpers of CRuntimeUtil, from text formatting and random choice to hierarchy
 * search, spawning and materials, along with the shuffled deck. Random helpers are checked by what
 * must hold for any draw, or by a wide band over many draws, so no seed is needed. The hierarchy,
 * spawning and material tests work on real nodes in the simulated engine.
 */
namespace Velmora.Tests.FoundationTests;

public class RuntimeUtilTests : EngineTest
{
    /// <summary>
    /// A larger decimalPoint keeps fewer digits: 1 keeps three (1.234K), 2 keeps two (1.23K), 3
    /// keeps one (2.5M), and 0 leaves a bare .0. Digits are cut, not rounded, and leading zeros
    /// stay, so 1050 reads 1.05K and not 1.5K. Negative amounts and those from a billion up are
    /// written in full.
    /// </summary>
    [Theory]
    [InlineData(-5000, 2, "-5000")]
    [InlineData(1234, 1, "1.234K")]
    [InlineData(1234, 2, "1.23K")]
    [InlineData(1050, 2, "1.05K")]
    [InlineData(1999, 0, "1.0K")]
    [InlineData(2_500_000, 3, "2.5M")]
    [InlineData(2_004_000, 1, "2.004M")]
    [InlineData(999_999_999, 3, "999.9M")]
    [InlineData(1_000_000_000, 3, "1000000000")]
    public void MoneyKeepsItsValueWhenShortened(int money, int decimalPoint, string text) =>
        Assert.Equal(text, CRuntimeUtil.FormatMoney(money, decimalPoint));

    [Fact]
    public void OrdinalsFollowEnglish() =>
        Assert.Equal(
            "th st nd th th st nd rd th th",
            string.Join(' ', Array.ConvertAll([0, 1, 2, 11, 13, 21, 22, 103, 112, -1], CRuntimeUtil.GetNumberOrderSuffix)));

    [Fact]
    public void TimesAndFractionsAreCutNotRounded()
    {
        // The fields are minutes, seconds and hundredths. 59.99 must not round up to a full
        // minute.
        Assert.Equal(["01:15:50", "00:59:98"], Array.ConvertAll([75.5f, 59.99f], CRuntimeUtil.GetFormattedTime));
        // The float nearest to 2.3 lies just below it, yet must not be cut to 2.2. Negative
        // numbers are cut towards zero, so -1.59 gives -1.5.
        Assert.Equal(["3.7", "2.3", "-1.5"], Array.ConvertAll([3.75f, 2.3f, -1.59f], CRuntimeUtil.GetFormatedValue1));
        Assert.Equal(["3.50", "3.06"], Array.ConvertAll([3.5f, 3.0699f], CRuntimeUtil.GetFormatedValue2));
    }

    [Fact]
    public void UniqueNumbersCoverTheWholeRangeAndRefuseMore()
    {
        // Both bounds are included, so three numbers from 3 to 5 must be all of them and a fourth
        // cannot exist. The group flag is held to the same rules.
        Assert.Equal([3, 4, 5], CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 3).Order());
        Assert.Equal([3, 4, 5], CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 3, group: true).Order());
        Assert.Empty(CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 0));
        Assert.Empty(CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 0, group: true));
        Assert.ThrowsAny<ArgumentException>(() => CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 4));
        Assert.ThrowsAny<ArgumentException>(() => CRuntimeUtil.GetUniqueRandonNumbers(3, 5, 4, group: true));
    }

    [Fact]
    public void WeightsThatSumToAHundredAlwaysChoose()
    {
        Dictionary<EDirection, int> weights = new() { [EDirection.Left] = 30, [EDirection.Right] = 70 };
        var (chosen, lefts) = (EDirection.Forward, 0);
        for (int i = 0; i < 2000; i++)
        {
            // The first argument lists excluded members. With Right excluded, Left has to be
            // chosen on each pass although its own weight is only 30.
            Assert.True(CRuntimeUtil.ChooseRandomInEnumWithProbabilites([EDirection.Right], weights, ref chosen));
            Assert.Equal(EDirection.Left, chosen);
            Assert.True(CRuntimeUtil.ChooseRandomInEnumWithProbabilites([], weights, ref chosen));
            lefts += chosen == EDirection.Left ? 1 : 0;
        }

        // 30 percent of 2000 is 600 with a standard deviation of about 20, so the band of 80
        // either way makes a chance failure very unlikely.
        Assert.InRange(lefts, 520, 680);
    }

    [Fact]
    public void RandomPicksRespectTheFilterAndTheOrder()
    {
        List<int> numbers = [1, 2, 3, 4, 5];

        Assert.Equal(5, CRuntimeUtil.PickRandomObjectInList(numbers, number => number > 4));
        // When nothing passes the filter the result is the default of the type, 0 for int.
        Assert.Equal(0, CRuntimeUtil.PickRandomObjectInList(numbers, number => number > 5));
        List<int> some = CRuntimeUtil.PickRandomObjectInList(numbers, maxCount: 3);
        // The source is ascending, so a sorted result means the picks kept their source order. The
        // source list itself must not shrink.
        Assert.Equal(some.Order(), some);
        Assert.Equal((3, 5), (some.Count, numbers.Count));
    }

    [Fact]
    public void TheHierarchyIsListedBreadthFirstAndSearchedByTagDepthFirst()
    {
        Node root = Node.Spawn("Root");
        Node a1 = root.AddChild("A").AddChild("A1");
        root.AddChild("B");
        List<Node> tagged = [];

        CRuntimeUtil.GetChildObjectWithTag(root, CItemTags.Untagged, tagged);

        // The breadth-first list includes the root, while the tag search starts with its children
        // and goes down to A1 before B.
        Assert.Equal(["Root", "A", "B", "A1"], CRuntimeUtil.GetAllChilds(root).Select(node => node.Name));
        Assert.Equal(["A", "A1", "B"], tagged.Select(node => node.Name));
        Assert.Same(a1, CRuntimeUtil.Find("A/A1"));
    }

    [Fact]
    public void AThrownPrimitiveFliesThroughThePointerAndIsFreedInTime()
    {
        Node.Spawn("Pool").Add(new CObjectPoolingSystem());
        Camera camera = Node.Spawn("Camera").Add(new Camera());
        // Places the pointer at mid-screen, so the later ray runs straight ahead, where the ball
        // is spawned.
        Click(Device.ScreenSize / 2f);

        Node ball = CRuntimeUtil.SpawnAlongCameraView(camera, Primitive.Sphere, Vector3.One, 5f, 10f, 0.5f);

        Assert.True(CRuntimeUtil.Raycast(camera, 100f, out RayHit hit));
        Assert.Same(ball, hit.Collider.Node);
        AssertNear(Vector3.One, CRuntimeUtil.GetSize(ball), 0.05f);
        AssertNear(Vector3.Forward * 10f, ball.Get<Body>().Velocity);
        // The last argument of the spawn is a lifetime of 0.5 seconds, which has passed by now.
        RunFor(0.6f);
        Assert.True(ball.IsDestroyed);
    }

    [Fact]
    public void ColouringOneNodeLeavesTheSharedMaterialAlone()
    {
        Node cube = Primitives.Spawn(Primitive.Cube);

        CRuntimeUtil.SetRendererColor(cube, Color.Red, 0.5f);
        CRuntimeUtil.SetShaderFloatParams(cube, "Gloss", 1f);

        Assert.Equal(Color.Red.WithAlpha(0.5f), cube.Get<MeshRenderer>().Material.Color);
        // Material.Plain is shared, so writing to it would recolour other nodes; the changes must
        // land on a material of the cube's own.
        Assert.Equal((Color.White, 0), (Material.Plain.Color, Material.Plain.Parameters.Count));
    }

    [Fact]
    public void AnEnumerationIsDecodedByNameBelowTheMaximum() =>
        Assert.Equal([new("Forward", 0), new("Backward", 1)], CRuntimeUtil.DecodeEnum(nameof(EDirection), 2));

    [Fact]
    public void ADeckDealsEachMemberOnceARoundAndNeverTheSameTwiceInARow()
    {
        var deck = new CShuffledDeck<int>();
        int[] members = [1, 2, 3, 4];
        // Forty deals from four members make ten full rounds. The seam between two rounds is where
        // a repeat could slip in.
        int[] dealt = [.. Enumerable.Range(0, 40).Select(_ => deck.Deal(members))];

        Assert.All(dealt.Chunk(members.Length), round => Assert.Equal(members, round.Order()));
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
        // A single member has to repeat, so the ban on repeats must give way instead of searching
        // forever.
        Assert.Equal(7, deck.Deal([7]));
        Assert.Equal(7, deck.Deal([7]));
    }
}
