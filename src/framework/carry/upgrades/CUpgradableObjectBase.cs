using System.Globalization;

namespace Velmora.Carry;

public class CUpgradableObserverArgs : CObserverArgs
{
    public required CUpgradableObjectBase Upgradable;
}

public class CUpgradableRegisterObserverArgs : CObserverArgs
{
    public required CUpgradableObjectBase Upgradable;
}

/// <summary>A value that the player raises in levels by paying coins. The level is saved.</summary>
public abstract class CUpgradableObjectBase : Component, IUpgradable
{
    public string Description = "";

    /// <summary>The upgrade kind, by which entities refer to it.</summary>
    public int ItemType;

    /// <summary>The values at the first and at the last level.</summary>
    public CRangedFloatParam ResourceProcessingRates = new();

    public bool UseAnimationCurveTf;
    public Curve TfCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public required CUpgradeCostCalculatorBase UpgradeCostCalculator;
    public string PublicKey = "";
    public int PrivateKeyInd;

    /// <summary>The number of levels; the last is one less.</summary>
    public int MaxLevel;

    /// <summary>Components that implement <see cref="IUpgradeListener"/>.</summary>
    public List<Component> UpgradeListners = [];

    public bool IsPersistent = true;
    public CGenericUpgradeIncrementCalculator? GenericUpgradeIncrementCalculator;

    private UpgradeListner? mUpgradeListner;

    public List<IUpgradeListener> Listeners { get; } = [];
    public IUpgradeMethod UpgradeCostCalculatorIF => UpgradeCostCalculator;
    public int CurrentLevel { get; protected set; }

    /// <summary>
    /// Sets <see cref="ItemType"/>. The container may ask before this component is created, so it can run twice.
    /// </summary>
    public abstract void SetItemType();

    public int GetLevel() => CurrentLevel;

    public int GetMaxLevel() => MaxLevel;

    public int GetItemType() => ItemType;

    public string GetPublicKey() => PublicKey;

    public int GetPrivateKey() => PrivateKeyInd;

    public CRangedFloatParam GetResourceProcessingRates() => ResourceProcessingRates;

    public float GetMinValue() => ResourceProcessingRates.MinVal;

    public float GetMaxValue() => ResourceProcessingRates.MaxVal;

    public string GetLevelKey() => string.Create(CultureInfo.InvariantCulture, $"pub{PublicKey}priv{PrivateKeyInd}currlevel");

    public virtual bool IsFull() => CurrentLevel >= MaxLevel - 1;

    public virtual int GetCost() => UpgradeCostCalculatorIF.GetCost(CurrentLevel);

    public bool HasEnoughMoney(int cost) => CUserPersistentData.Instance.GetTotalCoins() >= cost;

    /// <summary>Pays for the next level, if there is one and the coins suffice.</summary>
    public virtual bool Upgrade(int itemType)
    {
        if (IsFull() || GetCost() is var cost && !HasEnoughMoney(cost))
        {
            return false;
        }

        CurrentLevel++;
        CUserPersistentData.Instance.SpendCoins(cost);
        if (IsPersistent)
        {
            Save();
        }

        NotifyListeners();
        PublishUpgradable(ItemType);
        CAnalyticsManager.AnalyticsManagerInstance.LogUpgrade(
            string.Create(CultureInfo.InvariantCulture, $"upgpub{PublicKey}pri{PrivateKeyInd}"), CurrentLevel);
        return true;
    }

    public virtual bool UpgradeTrigger(int itemType) => Upgrade(itemType);

    /// <summary>How far the level has come, 0 to 1.</summary>
    public virtual float GetTf()
    {
        float tf = Scalar.Fraction(0f, MaxLevel - 1, CurrentLevel);
        return UseAnimationCurveTf ? Scalar.Saturate(TfCurve.Evaluate(tf)) : tf;
    }

    public virtual float GetValue() => ResourceProcessingRates.At(GetTf());

    public virtual float GetUpgradeIncrementPercent() => IncrementCalculator().GetUpgradeIncrementPercent(this);

    public virtual void Save() => CPrefKeyManager.SetKeyVal(GetLevelKey(), CurrentLevel);

    /// <summary>The one callback that is given the level along with the listeners.</summary>
    public virtual void SetUpgradeListner(UpgradeListner? listener) => mUpgradeListner = listener;

    public void SetToMax() => SetLevelForFree(MaxLevel - 1);

    public void SetToMin() => SetLevelForFree(0);

    public void NotifyListeners()
    {
        foreach (IUpgradeListener listener in Listeners)
        {
            listener.Upgraded(CurrentLevel, this);
        }

        mUpgradeListner?.Invoke(CurrentLevel);
    }

    /// <summary>Announces the level and counts an upgrade.</summary>
    public void PublishUpgradable(int itemType)
    {
        PublishUpgradableRegister();
        CDataRegistryManager.Instance?.NotifyDataIncrement((int)EDataId.AnUpgrade, 1);
    }

    /// <summary>Announces the level without counting an upgrade.</summary>
    public void PublishUpgradableRegister() =>
        CSOA.Publish(CGameSubjects.UpgradableUpgraded, new CUpgradableObserverArgs { Upgradable = this });

    public void UpdateTotalCost() => UpgradeCostCalculator.ComputeTotalCost(MaxLevel);

    protected override void OnCreate()
    {
        SetItemType();
        Listeners.AddRange(UpgradeListners.Select(component =>
            component as IUpgradeListener ?? throw new InvalidOperationException($"{component} is not an upgrade listener.")));
        bool wasSaved = CPrefKeyManager.GetKeyVal(GetLevelKey(), out int level, 0);
        CurrentLevel = level;
        if (!wasSaved)
        {
            Save();
        }

        Listeners.ForEach(listener => listener.SetUpgradable(this));
        IncrementCalculator();
    }

    protected override void OnBegin()
    {
        CSOA.Publish(CGameSubjects.UpgradableRegister, new CUpgradableRegisterObserverArgs { Upgradable = this });
        NotifyListeners();
    }

    private CGenericUpgradeIncrementCalculator IncrementCalculator() =>
        GenericUpgradeIncrementCalculator ??= Node.Add(new CGenericUpgradeIncrementCalculator());

    private void SetLevelForFree(int level)
    {
        CurrentLevel = level;
        Save();
        NotifyListeners();
        PublishUpgradable(ItemType);
    }
}
