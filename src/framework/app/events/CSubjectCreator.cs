namespace Velmora.App;

/// <summary>The first thing the host scene creates: it zeroes the framework's clock and gives the bus its subjects.</summary>
[CallOrder(CallOrders.EventBus)]
public class CSubjectCreator : Component
{
    private const int LastKey = 256;

    public static CSubjectCreator? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            return;
        }

        CTime.GetInstance().Zeroize();
        CSOA.Reset();
        for (int key = 1; key <= LastKey; key++)
        {
            CSOA.AddSubject(key, new CSubject());
        }

        World.KeepAcrossScenes(Node);
        Instance = this;
    }
}
