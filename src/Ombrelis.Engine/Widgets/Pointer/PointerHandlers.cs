namespace Ombrelis.Engine;

/// <summary>
/// A component that the pointer can hit anywhere in its rectangle. An event goes to the nearest object, from the one
/// that was hit upward, that has a handler for it.
/// </summary>
public interface IPointerTarget
{
    /// <summary>False lets the pointer pass as if the component were not there.</summary>
    bool TakesPointer => true;
}

public interface IPressHandler : IPointerTarget
{
    void OnPress(Pointer pointer);

    /// <summary>Follows every press, wherever the pointer is by then, and comes early when a drag takes over.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler : IPointerTarget
{
    /// <summary>Pressed and released on it, with no drag and no long press between.</summary>
    void OnClick(Pointer pointer);
}

public interface ILongPressHandler : IPointerTarget
{
    /// <summary>True when it acted, which cancels the click.</summary>
    bool OnLongPress(Pointer pointer);
}

public interface IDragHandler : IPointerTarget
{
    /// <summary>False offers a starting drag to the handlers above first. It comes back if none of them wants it.</summary>
    bool WantsDrag(Pointer pointer) => true;

    /// <summary>On the press, before anyone knows whether it will become a drag.</summary>
    void OnDragPossible(Pointer pointer) { }

    void OnDragBegin(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

/// <summary>A held pointer has come over it: the mouse is the one touch, so only a press moves in and out.</summary>
public interface IPointerEnterHandler : IPointerTarget
{
    void OnPointerEnter(Pointer pointer);
}

/// <summary>A held pointer has left it, or been let go over it.</summary>
public interface IPointerExitHandler : IPointerTarget
{
    void OnPointerExit(Pointer pointer);
}

/// <summary>A drag was let go over it; it hears this before the dragged object hears the drag end.</summary>
public interface IDropHandler : IPointerTarget
{
    void OnDrop(Pointer pointer);
}

public interface IWheelHandler : IPointerTarget
{
    /// <param name="notches">Positive y is away from the player, toward the top of a list.</param>
    /// <returns>False to pass it on to the handlers above.</returns>
    bool OnWheel(Vector2 notches);
}
