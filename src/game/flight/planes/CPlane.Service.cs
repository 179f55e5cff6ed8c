/*
 * Gives the rest of the game one place to reach the plane's food, supplies, bar, toilet, player
 * seat and bot hostesses, most of it by passing calls on to the object in charge. The bar, the
 * toilet and single supply stations may be missing, and the calls here then do nothing or return a
 * neutral answer. At lift-off the state machine calls SetBarVisitCount, SetToiletVisitCount and
 * SetSickeningCount, which draw how often each thing may happen during the flight. It also opens
 * and shuts the outputs as the flight goes on, and TriggerEvent shuts them for an event.
 */
namespace Velmora.Flight;

// The galley, the supplies, the bar, the toilet and the crew.
public partial class CPlane
{
    private const int EnoughStock = 5;
    private const int FewestToiletVisits = 2;
    private const int SpareBarVisits = 20;
    private const float DropBackIntervalSec = 0.1f;

    // Shares of the unlocked seats.
    public CRangedFloatParam MaxSickeningBoundaries = new();
    /// <summary>
    /// DrawAllowance multiplies a random share from this range by the unlocked seats, then applies
    /// ToiletVisitLimit as the upper bound.
    /// </summary>
    public CRangedFloatParam MaxToiletVisitBoundaries = new();

    public int SickeningLimit = 5;
    public int ToiletVisitLimit = 10;

    public int TotalBarVisitCount { get; private set; }
    public bool VomittingEnabled { get; private set; }

    /// <summary>
    /// Looked up at each use, and null on a plane without such a station, which HasEnough accepts
    /// as enough.
    /// </summary>
    private CSupplyGenerator? PaperBags => GetSupplyGenerator(EEntityType.PaperBagSupplyGenerator);

    public List<CFoodItemGenerator> GetFoodGenerators() => FoodGeneratorContainer.GetFoodGenerators();
    public CFoodGeneratorContainer GetFoodGeneratorContainer() => FoodGeneratorContainer;
    public void SetFoodLevel(int level) => FoodGeneratorContainer.SetLevel(level);
    public void ReArrangeFoods(int level) => FoodGeneratorContainer.ReArrangeFoodStocks(level);
    public bool GetFoodGeneratorCapacityIsFull(EStackableObjectType type) => FoodGeneratorContainer.GetCapacityIsFull(type);
    public void ActivatePlacedObjectsOnFoodGenerators(bool isActive) => FoodGeneratorContainer.ActivatePlacedObjects(isActive);
    public List<EStackableObjectType> GetConsumableProductTypes() => GetFoodGenerators().ConvertAll(each => each.CurrentItemType);

    public CSupplyContainerManager GetSupplyContainerManager() => SupplyContainerManager;
    public CSupplyGenerator? GetSupplyGenerator(EEntityType type) => SupplyContainerManager.GetSupplyGenerator(type);
    public bool GetSupplyGeneratorsCapacityIsFull() => SupplyContainerManager.GetCapacityIsFull();
    public void AddSupplyItem(EStackableObjectType type, int count) => SupplyContainerManager.AddItem(type, count);
    public void ActivateToiletPaperSupplyGeneartor() => SupplyContainerManager.ActivateToiletSupplyGenerators();

    public CToilet? GetToilet() => Toilet;
    public bool GetPlaneHasToilet() => Toilet is not null;
    public bool GetToiletHasPassenger() => Toilet?.GetIfToiletHasPassenger() ?? false;
    public void EmptyToiletQueue() => Toilet?.EmptyToiletQueue();

    public void SetBarOrderClosedState(bool closed) => Bar?.SetBarClosedState(closed);
    public void ClearAllBarOrders() => Bar?.ClearAllOrders();
    public void ClearBarProducts() => Bar?.DestroyAllBarFoods();

    /// <summary>
    /// The plain mean of two shares, not weighted by the number of seats: 0.6 for the cabin and 0.2
    /// for the bar give 0.4. Without a bar the cabin counts alone.
    /// </summary>
    public float GetAverageProgression() => Bar is null ? GetSeatProgression() : (Bar.GetSeatProgress() + GetSeatProgression()) / 2f;

    public Node GetPlayerSeatLocation() => PlayerSeat.GetLocation();
    public void SetSittingIsPossibleForPlayer(bool possible) => PlayerSeat.SetSittingIsPossible(possible);

    /// <summary>While it is on, a player who stands up can sit down again.</summary>
    public void EnableSittingForPlayer(bool enabled)
    {
        SetSittingIsPossibleForPlayer(enabled);
        PlayerSeat.ActivateSitting(enabled);
    }

    public bool GetIfThereIsAnySleepingBotHostess() => GetSleepingBotHosstesss() is not null;
    public CBotHostessPlayerBase? GetSleepingBotHosstesss() => BotHostesses.Find(static bot => bot.IsSleeping);
    /// <summary>
    /// A bot hostess with no owner entity counts as locked.
    /// </summary>
    public bool GetIfAnyBotHostessIsUnlocked() => BotHostesses.Exists(static bot => bot.OwnerEntity?.GetIsUnlocked() ?? false);

    public void ReArrangeSupplies()
    {
        SupplyContainerManager.ReArrangeSupplies();
        Toilet?.ReArrangeToiletPapers();
    }

    public void ReArrangeStacks(int level)
    {
        ReArrangeFoods(level);
        ReArrangeSupplies();
    }

    /// <summary>
    /// Covers the food and the toilet; SupplyContainerManager is not called here.
    /// </summary>
    public void ForceToFullStocks()
    {
        FoodGeneratorContainer.FillFoodStocks();
        Toilet?.SetToiletCapacityFull(true);
    }

    public void ForceToEmptyFoodStocks()
    {
        FoodGeneratorContainer.EmptyFoodStocks();
        Toilet?.SetToiletCapacityFull(false);
    }

    /// <summary>
    /// Each kind has to reach 5 by itself: 9 beverages and 4 solid foods are not enough.
    /// </summary>
    public bool CheckIfFoodCountIsEnoughtToTakeOff() =>
        FoodGeneratorContainer.GetFoodCount(EItemType.Beverage) >= EnoughStock
        && FoodGeneratorContainer.GetFoodCount(EItemType.SolidFood) >= EnoughStock;

    /// <summary>
    /// Paper bags matter only while vomiting is enabled. A station the plane does not have passes
    /// the check, so a plane is not held to stock it cannot store.
    /// </summary>
    public bool CheckIfSupplyCountIsEnough() =>
        (!VomittingEnabled || HasEnough(PaperBags)) && HasEnough(GetSupplyGenerator(EEntityType.ToiletPaperSupplyGenerator));

    /// <summary>
    /// The flag also decides whether paper bags are checked before the flight, whether sickness is
    /// allowed and whether the supply outputs open in the air. Switching it off leaves the bags'
    /// visuals as they are; OpenCabin sets them from the flag.
    /// </summary>
    public void EnableVommitting(bool enabled)
    {
        VomittingEnabled = enabled;
        if (enabled)
        {
            PaperBags?.ActivateVisuals(true);
        }
    }

    public int CalculateMaxToiletVisitCount() => DrawAllowance(MaxToiletVisitBoundaries, FewestToiletVisits, ToiletVisitLimit);

    public int CalculateMaxSickeningCount() => DrawAllowance(MaxSickeningBoundaries, 1, SickeningLimit);

    public void SetBarVisitCount()
    {
        if (Bar is null)
        {
            TotalBarVisitCount = 0;
            return;
        }

        int stools = Bar.GetUnlockedSeatCount();
        // Integer division, so this exceeds the stools only when there are at least two more VIP
        // seats than stools. With 10 VIP seats and 4 stools it is 7, and the draw runs from 4 to
        // 7. With 4 of each it is 4, which leaves no range, so the draw runs from 4 to 4 + 20 =
        // 24.
        int most = (GetUnlockedVIPSeatCount() + stools) / 2;
        TotalBarVisitCount = CRuntimeUtil.GetRandomRange(stools, most > stools ? most : stools + SpareBarVisits);
        Bar.SetVisitCount(TotalBarVisitCount);
    }

    /// <summary>All passengers share one allowance, so its limit holds for the cabin.</summary>
    public void SetToiletVisitCount()
    {
        // Handed out at lift-off, when boarding is over. It reaches those in the container at that
        // moment, and a passenger added later gets nothing from this call.
        var allowance = new CEventEntry { MaxEventCount = CalculateMaxToiletVisitCount() };
        PassengersContainer.Passengers.ForEach(passenger => passenger.SetToiletEvent(allowance));
    }

    public void SetSickeningCount()
    {
        // The condition takes VomittingEnabled as it stands at this moment.
        var allowance = new CEventEntry { MaxEventCount = CalculateMaxSickeningCount(), ExternalConditionToAllow = VomittingEnabled };
        PassengersContainer.Passengers.ForEach(passenger => passenger.SetSickeningEvent(allowance));
    }

    public void SendFoodDataAnaltytics()
    {
        int beverage = FoodGeneratorContainer.GetFoodCount(EItemType.Beverage);
        int solid = FoodGeneratorContainer.GetFoodCount(EItemType.SolidFood);
        int paperBags = SupplyContainerManager.GetCurrentCapacity(EStackableObjectType.PaperBag);
        // The shorter call leaves toilet paper out, so a plane without a toilet is not logged as
        // having none left.
        if (Toilet is null)
        {
            CDataManager.Instance.LogProductCountOnTakeOff(solid, beverage, paperBags);
        }
        else
        {
            int toiletPaper = SupplyContainerManager.GetCurrentCapacity(EStackableObjectType.ToiletPaper);
            CDataManager.Instance.LogProductCountOnTakeOff(solid, beverage, paperBags, toiletPaper);
        }

        if (beverage <= 0 && solid <= 0)
        {
            CDataManager.Instance.LogEmptyFoodCountOnTakeOff();
        }
    }

    private static bool HasEnough(CSupplyGenerator? station) => station is null || station.GetCurrentCapacity() >= EnoughStock;

    /// <summary>
    /// Rounds down and then keeps the result within bounds. For toilet visits, with 2 as the fewest
    /// and 10 as the limit: a share of 0.25 of 30 seats is 7.5 and gives 7, 0.5 gives 15 and is cut
    /// to 10, and 0.05 gives 1 and is raised to 2. The fewest wins even over a smaller limit.
    /// </summary>
    private int DrawAllowance(CRangedFloatParam share, int fewest, int limit)
    {
        int count = Scalar.FloorInt(share.GetRandom() * GetTotalUnlockedSeatCount());
        return count < fewest ? fewest : Math.Min(count, limit);
    }

    private void SetOutputs(bool food, bool supplies)
    {
        FoodGeneratorContainer.EnableOutPuts(food);
        SupplyContainerManager.ActivateOutputs(supplies);
    }

    /// <summary>
    /// The bar gets the opposite value, because its switch asks whether it is closed.
    /// </summary>
    private void SetServiceOpen(bool open)
    {
        SetOutputs(open, open);
        SetBarOrderClosedState(!open);
    }

    /// <summary>
    /// On from the opening of the cabin until CloseCabin, the time in which the stock can be
    /// refilled for the flight.
    /// </summary>
    private void ShowRefillPads(bool shown)
    {
        FoodGeneratorContainer.ActivateRefillArea(shown, false);
        FoodGeneratorContainer.ActivateInsufficientUI(shown);
        SupplyContainerManager.ActivateRefillArea(shown);
        SupplyContainerManager.ActivateInsufficientUI(shown);
    }

    /// <summary>Puts what the player carried when he sat down back into stock, top item first.</summary>
    private IEnumerator<Wait> DropBack(List<CStackabeObjectBase> items)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            // Toilet paper and paper bags are CFood objects as well, so they must be picked out
            // before the general food case, or they would be handed to the food generators.
            if (items[i] is CFood { StackableObjectType: EStackableObjectType.ToiletPaper or EStackableObjectType.PaperBag } supply)
            {
                SupplyContainerManager.GetBackSupplyItem(supply);
            }
            else if (items[i] is CFood food)
            {
                FoodGeneratorContainer.GetBackFood(food);
            }

            yield return Wait.Seconds(DropBackIntervalSec);
        }
    }
}
