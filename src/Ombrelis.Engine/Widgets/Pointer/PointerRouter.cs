/*
 * Each frame the router walks the input events in order and turns them into calls on the handlers
 * of scene objects. A press hit-tests once and keeps the objects it found in fields; later moves,
 * the long press and the release work from those, so nothing reaches a handler until a press has
 * hit a widget. Nearest picks the object that gets an event and Send delivers it to the handlers
 * on that object. Every way a press can end goes through EndPress. Keys and text go to the focused
 * control instead, whatever the pointer does.
 */
namespace Ombrelis.Engine;

/// <summary>Turns the frame's input into presses, clicks, drags and typing on widgets.</summary>
sealed class PointerRouter : WorldSystem
{
    Pointer pointer;
    long pressedAt;
    /// <summary>
    /// What the press landed on. Null means that no press is held on a widget, and then moves and
    /// the long press do nothing.
    /// </summary>
    SceneObject? hit;
    SceneObject? pressed;
    /// <summary>
    /// The object that will be clicked on release. A drag or a long press that acted sets it to
    /// null, which is how they cancel the click.
    /// </summary>
    SceneObject? clickable;
    SceneObject? dragged;
    SceneObject? entered;

    public event Action<Selectable>? Clicked;

    /// <summary>
    /// Set by each press and left alone by EndPress, so it still answers after the press is over.
    /// </summary>
    public bool PressedOnWidget { get; private set; }
    public bool IsDragging => dragged is not null;

    /// <summary>The control that the keyboard reaches: a field that it writes into, or a button or toggle that Enter submits.</summary>
    public Selectable? Focus { get; set; }

    /// <summary>See <see cref="Canvases.Selected"/>. A press sets it to the control it lands on.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The first object, from this one upward, with a working handler of the kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool>? accepts = null)
        where T : class, IPointerTarget
    {
        for (var step = from; step is not null; step = step.Parent)
        {
            foreach (var component in step.Components)
            {
                if (component is not T { TakesPointer: true } handler || !component.IsActiveAndEnabled)
                    continue;
                // With no test given the comparison is null != false, so the first working handler
                // is taken.
                if (accepts?.Invoke(handler) != false)
                    return step;
            }
        }
        return null;
    }

    public void EndPress()
    {
        // The fields are emptied before any handler hears of it, so a handler that cancels the
        // press again from inside its call finds nothing left to end.
        var drag = dragged;
        (hit, clickable, dragged) = (null, null, null);
        LetGo();
        Leave();
        Send<IDragHandler>(drag, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    protected internal override void OnFrameBegin()
    {
        foreach (var input in Input.Events)
            Route(input);
        // Equality, not "at least", so a press held for longer does not ask again on later frames.
        if (hit is not null && dragged is null && Time.Frames - pressedAt == Time.StepsIn(Pointers.LongPressSeconds))
            LongPress();
    }

    void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Position);
                break;
            case InputKind.PointerMove:
                Move(input.Position);
                break;
            case InputKind.PointerUp:
                // The pointer may come up somewhere new. Moving first lets that last stretch start
                // a drag, and so cancel the click, before the release is judged.
                Move(input.Position);
                Release();
                break;
            case InputKind.PointerCancel:
                EndPress();
                break;
            case InputKind.Wheel:
                Wheel(input.Position, input.Scroll);
                break;
            case InputKind.Key:
                PressKey(input.Key, input.Shift);
                break;
            case InputKind.Text:
                (Focus as TextInput)?.Type(input.Text);
                break;
        }
    }

    void PressKey(Key key, bool shift)
    {
        // A focused field gets all keys, Tab and Enter included.
        if (Focus is TextInput field)
            field.Press(key, shift);
        else if (key == Key.Tab)
            FocusNext(shift ? -1 : 1);
        else if (key == Key.Enter && Focus is { IsInteractable: true } control && !IsCovered(control))
            Submit(control);
    }

    /// <summary>Moves the keyboard to the next control, in the order they are drawn, past those that a dialog covers.</summary>
    public void FocusNext(int direction)
    {
        var controls = Canvases
            .FindVisible<Selectable>()
            .FindAll(each =>
                each.Widget.TakesFocus
                && each.Widget.IsInteractable
                && Pointers.ClickTargetAt(each.Area.Center) == each.Widget.SceneObject
            );
        if (controls.Count == 0)
            return;
        var own = controls.FindIndex(each => each.Widget == Focus);
        // With no focus, forward starts at the first control and backward at the last. Otherwise
        // it wraps: of 3 controls, one step back from index 0 gives (0 - 1 + 3) % 3 = 2.
        var next =
            own < 0 ? (direction > 0 ? 0 : controls.Count - 1) : (own + direction + controls.Count) % controls.Count;
        controls[next].Widget.Focus();
    }

    static bool IsCovered(Selectable control) =>
        Pointers.ClickTargetAt(control.RectTransform.ScreenRect.Center) != control.SceneObject;

    void Submit(Selectable control)
    {
        Clicked?.Invoke(control);
        try
        {
            control.OnSubmit();
        }
        catch (Exception exception)
        {
            Log.Error($"{control} failed to handle the keyboard", exception);
        }
    }

    /// <summary>
    /// The test itself delivers the event: each handler that returns false sends the walk on
    /// upward, and the first to return true stops it.
    /// </summary>
    static void Wheel(Vector2 position, Vector2 notches) =>
        Nearest<IWheelHandler>(Canvases.HitTest(position), handler => handler.OnWheel(notches));

    void Press(Vector2 position)
    {
        // Comes before the pointer is replaced, so handlers of a press still open hear its end at
        // its own last position.
        EndPress();
        (pointer, pressedAt) = (new(position, default, position), Time.Frames);
        hit = Canvases.HitTest(position);
        PressedOnWidget = hit is not null;
        if (Focus is { } field && hit?.IsInside(field.SceneObject) != true)
            field.Blur();

        (pressed, clickable) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit));
        // A press chooses the control it lands on, or nothing when it lands on none.
        Selected = Nearest<IPressHandler>(hit, handler => handler is Selectable);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
        Send<IDragHandler>(Nearest<IDragHandler>(hit), static (handler, pointer) => handler.OnDragPossible(pointer));
        Enter(hit);
    }

    void Move(Vector2 position)
    {
        if (hit is null || position == pointer.Position)
            return;
        pointer = new(position, position - pointer.Position, pointer.PressPosition);
        // Measured straight from the press, not along the path. Pressed at x = 0, a move to 10 is
        // no drag yet, and one to 20 begins it.
        if (dragged is null && Vector2.Distance(position, pointer.PressPosition) >= Pointers.DragThreshold)
            BeginDrag();
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
        Enter(Canvases.HitTest(position));
    }

    /// <summary>The held pointer is over what it hits now: what it was over hears it leave, the new one hears it come.</summary>
    void Enter(SceneObject? under)
    {
        // An object that only handles leaving is tracked too, but just where no object upward
        // handles entering.
        var now = Nearest<IPointerEnterHandler>(under) ?? Nearest<IPointerExitHandler>(under);
        if (now == entered)
            return;
        Leave();
        entered = now;
        Send<IPointerEnterHandler>(now, static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void Leave()
    {
        var left = entered;
        entered = null;
        Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    void BeginDrag()
    {
        // The first drag event carries the whole way since the press, so the distance below the
        // threshold is not lost. The OnDrag sent in the same move carries it too.
        pointer = pointer with { Delta = pointer.Position - pointer.PressPosition };
        dragged = Nearest<IDragHandler>(hit, handler => handler.WantsDrag(pointer)) ?? Nearest<IDragHandler>(hit);
        if (dragged is null)
            return;
        clickable = null;
        // If the pressed object is itself the one dragged, it stays pressed until the drag ends.
        if (pressed != dragged)
            LetGo();
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    void Release()
    {
        // Must be read before EndPress, which clears it. Comparing the nearest click handlers lets
        // a press on one child of a button and a release on another still click.
        var target = clickable is not null && IsPointerOn(clickable) ? clickable : null;
        if (dragged is not null)
            Send<IDropHandler>(
                Nearest<IDropHandler>(Canvases.HitTest(pointer.Position)),
                static (handler, pointer) => handler.OnDrop(pointer)
            );
        EndPress();
        if (target?.GetComponent<Selectable>() is { IsInteractable: true } control)
            Clicked?.Invoke(control);
        Send<IClickHandler>(target, static (handler, pointer) => handler.OnClick(pointer));
    }

    void LongPress()
    {
        var target = Nearest<ILongPressHandler>(hit);
        // The pointer must still be over the same handler, though it may have wandered on it short
        // of a drag.
        if (target is null || Nearest<ILongPressHandler>(Canvases.HitTest(pointer.Position)) != target)
            return;
        Send<ILongPressHandler>(
            target,
            (handler, pointer) => clickable = handler.OnLongPress(pointer) ? null : clickable
        );
    }

    bool IsPointerOn(SceneObject target) => Pointers.ClickTargetAt(pointer.Position) == target;

    void LetGo()
    {
        var target = pressed;
        pressed = null;
        Send<IPressHandler>(target, static (handler, pointer) => handler.OnRelease(pointer));
    }

    /// <summary>One handler that throws must not leave the others with a press that never ends.</summary>
    void Send<T>(SceneObject? target, Action<T, Pointer> deliver)
        where T : class, IPointerTarget
    {
        foreach (var component in target is null ? [] : target.Components)
        {
            try
            {
                // TakesPointer is asked only when a target is looked for, so a handler that has
                // since turned it off still hears how its press ends.
                if (component is T handler && component.IsActiveAndEnabled)
                    deliver(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Error($"{component} failed to handle the pointer", exception);
            }
        }
    }
}
