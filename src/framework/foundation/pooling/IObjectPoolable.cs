namespace Velmora.Foundation;

/// <summary>A component on the root of a pooled object that resets itself when the object goes back.</summary>
public interface IObjectPoolable
{
    void OnRepooled(Node obj);
}
