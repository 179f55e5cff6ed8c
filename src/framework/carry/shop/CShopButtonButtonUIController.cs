namespace Velmora.Carry;

/// <summary>A shop button with a dot. When the dot shows is left to a subclass.</summary>
public class CShopButtonButtonUIController : CJobBase
{
    public Node? RedDot;

    public int Iter { get; private set; }

    public virtual void UpdateRedDot() { }

    public override void OnUpdate()
    {
        base.OnUpdate();
        Iter++;
    }
}
