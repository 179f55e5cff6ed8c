namespace Velmora.Engine.Ui;

/// <summary>
/// A live component of this kind makes its widget take presses. Each event goes to the nearest node, from the pressed one
/// upwards, that handles it. The position is <see cref="Pointer.Position"/>.
/// </summary>
public interface IPointerTarget;

public interface IPressHandler : IPointerTarget
{
    void OnPointerDown();

    /// <summary>The press is over: the finger has lifted, or an ancestor has taken it for a drag.</summary>
    void OnPointerUp();
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>The finger was pressed and lifted on this widget.</summary>
    void OnPointerClick();
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>The finger is down on this widget or one below it; a drag may follow.</summary>
    void OnGrab() { }

    void OnDragStart() { }

    /// <summary>Every frame of the drag, moved or not.</summary>
    void OnDrag();

    void OnDragEnd() { }
}

public interface IWheelHandler : IPointerTarget
{
    void OnWheel(float notches);
}

/// <summary>
/// Notices a held finger over a widget of a screen canvas, unless a target covers it there. It takes no press, so what lies
/// behind it, and the joystick, still work.
/// </summary>
public interface IEnterHandler
{
    void OnPointerEnter();

    /// <summary>Every further frame.</summary>
    void OnPointerStay() { }

    void OnPointerExit() { }
}
