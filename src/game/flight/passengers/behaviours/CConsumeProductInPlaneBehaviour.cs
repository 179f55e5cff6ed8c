/*
 * Keeps one passenger's request, the product he holds and the clocks that decide when he asks,
 * finishes eating, litters, gets angry or calms down. Each clock is a start time and a duration: a
 * Set method starts it, and a matching query compares it with Clock.Now through HasElapsed.
 * Nothing here fires by itself, so callers have to ask. The offer and the duration ranges go in
 * first, because random durations are drawn when a clock starts. SetCurrentRequestedProductType
 * then picks a product, and the type it leaves behind also decides the hold and the animation.
 * Clear empties the offer and the request for the next flight.
 */
namespace Velmora.Flight;

/// <summary>Where a kind of product is held on the model.</summary>
public class CConsumableProductLocationEntity
{
    public EItemType ItemType;
    public required Node Location;
}

/// <summary>What a passenger asks for and holds, with the timers of asking, eating, littering, anger and calming down.</summary>
public class CConsumeProductInPlaneBehaviour : Component
{
    /// <summary>
    /// As a start time this switches a clock off: Clock.Now minus float.MaxValue is hugely
    /// negative, so HasElapsed stays false for any duration from zero up.
    /// </summary>
    private const float Never = float.MaxValue;

    public List<CConsumableProductLocationEntity> ConsumableProductLocationEntities = [];
    public required CRequestedProductUI RequestedProductUI;
    public float RandomRequestWaitDurationMin = 1f;
    public float RandomRequestWaitDurationMax = 2f;
    public float RandomEatingDurationMin = 1f;
    public float RandomEatingDurationMax = 2f;
    public float RandomCreateGarbageDurationMin = 1f;
    public float RandomCreateGarbageDurationMax = 2f;
    public float CalmDownDuration;
    public float AngryDurationMultiplier = 1f;
    public float DurationToGetAngry = 15f;

    static CConsumeProductInPlaneBehaviour() => Runtime.ResetBetweenRuns(() => PredictedFoodNumber = 0);

    /// <summary>Makes the first requests of the very first flight alternate between two products, across all passengers.</summary>
    public static int PredictedFoodNumber { get; private set; }

    public float PreviousRequestRefTime { get; private set; }
    public float WaitDurationToRequestSomething { get; private set; }
    public float ConsumingProductBeginningRefTime { get; private set; }
    public float ConsumeProductDuration { get; private set; }
    public float LastGarbageCreatedRefTime { get; private set; }
    public float RandomDurationToCreateGarbage { get; private set; }
    public float RequestStartRefTime { get; private set; }
    public float CalmDownStartRefTime { get; private set; } = Never;
    public bool CanRequestProduct { get; private set; }
    /// <summary>
    /// Good for one request: SetCurrentRequestedProductType clears it once it has chosen from the
    /// offer.
    /// </summary>
    public bool UsePredictedFood { get; private set; }
    public CFood? CurrentConsumableProduct { get; private set; }
    public List<EStackableObjectType> ConsumableProductTypesInThisPlane { get; } = [];
    public EStackableObjectType CurrentRequestConsumableType { get; private set; }

    /// <summary>
    /// The first entry of the matching kind wins, and without one the first entry of the list
    /// serves. The list therefore needs at least one entry, or the index throws.
    /// </summary>
    public Node GetLocationOfObject(EStackableObjectType type)
    {
        EItemType kind = IsBeverage(type) ? EItemType.Beverage : EItemType.SolidFood;
        foreach (CConsumableProductLocationEntity hold in ConsumableProductLocationEntities)
        {
            if (hold.ItemType == kind)
            {
                return hold.Location;
            }
        }

        return ConsumableProductLocationEntities[0].Location;
    }

    public Node GetLocationOfProductOnTheModel() =>
        GetLocationOfObject(CurrentRequestConsumableType).OrNull() ?? ConsumableProductLocationEntities[0].Location;

    public EPassengerAnimParameter GetConsumingAnimation() =>
        IsSolidFood(CurrentRequestConsumableType) ? EPassengerAnimParameter.Eat : EPassengerAnimParameter.Drink;

    /// <summary>
    /// The hold follows CurrentRequestConsumableType and not the product's own type, so the request
    /// must be set before the product is handed over.
    /// </summary>
    public void SetConsumableProduct(CFood product)
    {
        product.Node.SnapTo(GetLocationOfProductOnTheModel());
        CurrentConsumableProduct = product;
    }

    /// <summary>
    /// Changes only the reference; unlike SetConsumableProduct it does not put the product in his
    /// hold.
    /// </summary>
    public void SetCurrentConsumableProduct(CFood? product) => CurrentConsumableProduct = product;

    public CFood? GetCurrentConsumableProduct() => CurrentConsumableProduct;

    public bool GetThereAnyConsumableProduct() => CurrentConsumableProduct.Exists();

    public Vector3 GetPositionOfCurrentProduct() => (CurrentConsumableProduct?.Node ?? GetLocationOfProductOnTheModel()).Position;

    public int GetSellPriceOffCurrentConsumableProduct() => CurrentConsumableProduct is { } product
        ? CFoodContainer.Instance.GetSellPrice((EStackableObjectType)product.GetStackObjectType())
        : 0;

    /// <summary>
    /// Takes the product off the model before giving it up, then forgets it even if it was already
    /// gone. From then on SetState refuses Consuming until he holds another product. A second call
    /// does nothing.
    /// </summary>
    public void OnFinishConsumingProduct()
    {
        if (CurrentConsumableProduct.OrNull() is { } product)
        {
            product.Node.SetParent(null);
            CRuntimeUtil.DestroyRepoolable(product.Node);
        }

        CurrentConsumableProduct = null;
    }

    /// <summary>
    /// Appends to the offer without checking for duplicates. Without a Clear in between, a second
    /// call with the same types lists each of them twice.
    /// </summary>
    public void SetConsumableProductTypes(List<EStackableObjectType> types) => ConsumableProductTypesInThisPlane.AddRange(types);

    /// <summary>Chooses what to ask for and shows it. With fewer than two products on offer the last choice stands.</summary>
    public void SetCurrentRequestedProductType()
    {
        if (ConsumableProductTypesInThisPlane is { Count: >= 2 } offer)
        {
            // The counter is shared, so successive predicted requests get offer[0], offer[1],
            // offer[0] and so on, whichever passenger asks. Products from the third on come up
            // only in the random pick.
            CurrentRequestConsumableType =
                UsePredictedFood ? offer[PredictedFoodNumber++ % 2] : CRuntimeUtil.PickRandomObjectInList(offer);
            UsePredictedFood = false;
        }

        // Every call shows the request again, starts the anger clock anew and switches off a
        // calm-down that was running.
        ShowRequestProductUI();
        (RequestStartRefTime, CalmDownStartRefTime) = (Clock.Now, Never);
    }

    public void ShowRequestProductUI() => RequestedProductUI.PopUp(CurrentRequestConsumableType);

    public void SetCurrentRequestConsumableType(EStackableObjectType type) => CurrentRequestConsumableType = type;

    public EStackableObjectType GetCurrentConsumableType() => CurrentRequestConsumableType;

    public void SetCanRequestProduct(bool allowed) => CanRequestProduct = allowed;

    /// <summary>
    /// Tells whether asking makes sense at all, without the wait; GetConditionsIsOkToRequestProduct
    /// checks the wait but not the offer.
    /// </summary>
    public bool GetCanRequestProduct() => CanRequestProduct && ConsumableProductTypesInThisPlane.Count > 0;

    public void SetUsePredictedFood(bool predicted) => UsePredictedFood = predicted;

    public void SetRequestWaitDurations(float min, float max) =>
        (RandomRequestWaitDurationMin, RandomRequestWaitDurationMax) = (min, max);

    public void SetEatingDuration(float min, float max) => (RandomEatingDurationMin, RandomEatingDurationMax) = (min, max);

    /// <summary>
    /// The multiplier counts at the moment of the call: 20 seconds at 0.5 give 10, and a later
    /// change of the multiplier needs another call.
    /// </summary>
    public void SetGettingAngryDuration(float seconds) => DurationToGetAngry = AngryDurationMultiplier * seconds;

    /// <summary>
    /// Draws a fresh wait from the current range. Started at 50 with a drawn 1.5, the request is
    /// due once the clock passes 51.5.
    /// </summary>
    public void SetRequestSomethinkTime() => (PreviousRequestRefTime, WaitDurationToRequestSomething) =
        (Clock.Now, Dice.Between(RandomRequestWaitDurationMin, RandomRequestWaitDurationMax));

    public bool GetConditionsIsOkToRequestProduct() =>
        CanRequestProduct && HasElapsed(PreviousRequestRefTime, WaitDurationToRequestSomething);

    public void SetConsumingProductTime() => (ConsumingProductBeginningRefTime, ConsumeProductDuration) =
        (Clock.Now, Dice.Between(RandomEatingDurationMin, RandomEatingDurationMax));

    public bool GetIfConsumingProductIsEnd() => HasElapsed(ConsumingProductBeginningRefTime, ConsumeProductDuration);

    public float GetConsumingProductDuration() => ConsumeProductDuration;

    public void SetCreateGarbageTimer() => (LastGarbageCreatedRefTime, RandomDurationToCreateGarbage) =
        (Clock.Now, Dice.Between(RandomCreateGarbageDurationMin, RandomCreateGarbageDurationMax));

    /// <summary>
    /// Stays true once the time is up, until SetCreateGarbageTimer starts the next round.
    /// </summary>
    public bool GetIfGarbageShouldProduced() => HasElapsed(LastGarbageCreatedRefTime, RandomDurationToCreateGarbage);

    /// <summary>
    /// Stops the anger clock, so CheckReachTheAngryPoint is false until the next request starts it.
    /// </summary>
    public void ResetRequesting() => RequestStartRefTime = Never;

    public bool CheckReachTheAngryPoint() => HasElapsed(RequestStartRefTime, DurationToGetAngry);

    /// <summary>
    /// Only starts the calm-down clock; the anger clock is stopped by ResetRequesting.
    /// </summary>
    public void ResetAnger() => SetCalmDownedStarted();

    public void SetCalmDownedStarted() => CalmDownStartRefTime = Clock.Now;

    /// <summary>
    /// False until SetCalmDownedStarted has been called, as the start time is Never before that and
    /// after each new request.
    /// </summary>
    public bool GetIsCalmDowned() => HasElapsed(CalmDownStartRefTime, CalmDownDuration);

    /// <summary>
    /// Leaves the product in hand and the other clocks as they are; OnFinishConsumingProduct is
    /// what lets go of the product.
    /// </summary>
    public void Clear()
    {
        ConsumableProductTypesInThisPlane.Clear();
        CurrentRequestConsumableType = EStackableObjectType.Unknown;
        CanRequestProduct = UsePredictedFood = false;
        // A zero start and wait count as elapsed as soon as the clock is above zero, so it is
        // CanRequestProduct that holds back the next request.
        PreviousRequestRefTime = WaitDurationToRequestSomething = 0f;
    }

    /// <summary>
    /// Strictly greater: a duration of 2 started at 10 has not elapsed at exactly 12.
    /// </summary>
    private static bool HasElapsed(float start, float duration) => Clock.Now - start > duration;

    /// <summary>
    /// A type missing from this list is held as solid food.
    /// </summary>
    private static bool IsBeverage(EStackableObjectType type) => type
        is EStackableObjectType.Milk or EStackableObjectType.Water or EStackableObjectType.Cola
        or EStackableObjectType.TomatoWater or EStackableObjectType.EnergyDrink or EStackableObjectType.OrangeJuice
        or EStackableObjectType.Milkshake or EStackableObjectType.Coffee or EStackableObjectType.Cocktail
        or EStackableObjectType.Tea;

    /// <summary>
    /// Decides the animation only: a type missing here is consumed with Drink.
    /// </summary>
    private static bool IsSolidFood(EStackableObjectType type) => type
        is EStackableObjectType.Hamburger or EStackableObjectType.Sandwich or EStackableObjectType.Sushi
        or EStackableObjectType.Taco or EStackableObjectType.Noodle or EStackableObjectType.Steak
        or EStackableObjectType.Lobster or EStackableObjectType.GoldenSteak or EStackableObjectType.Pizza;
}
