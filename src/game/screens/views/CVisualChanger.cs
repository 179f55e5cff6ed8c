namespace Velmora.Screens;

/// <summary>A record of how something looks in one city.</summary>
public interface ICityLook
{
    ECities City { get; }
}

/// <summary>Dresses a piece of scenery for the current city. One that is inactive misses the change.</summary>
public class CVisualChanger : Component, IObserver
{
    public virtual void UpdateObserver(CObserverArgs args)
    {
        if (args is CCityChangeObsArgs change)
        {
            ChangeVisual(change.City);
        }
    }

    public virtual void ChangeVisual(ECities city) { }

    /// <summary>The first record is for every city that has none of its own.</summary>
    protected static T? LookOf<T>(ECities city, List<T> looks)
        where T : class, ICityLook
    {
        foreach (T look in looks)
        {
            if (look.City == city)
            {
                return look;
            }
        }

        return looks.FirstOrDefault();
    }

    protected override void OnActivate() => CSOA.Subscribe(CProductSpecificGameSubjects.OnCityChange, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(CProductSpecificGameSubjects.OnCityChange, this);
}
