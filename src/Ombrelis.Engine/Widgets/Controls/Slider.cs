namespace Ombrelis.Engine;

/// <summary>A value on a track. When it is not interactable the pointer ignores it, and it serves as a progress bar.</summary>
public class Slider : Selectable, IDragHandler
{
    [Authored]
    float value;

    public Slider() => PressedScale = 1f;

    /// <summary>Raised on every change, by the pointer or by code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Stretched over its parent as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public RectTransform? Handle { get; set; }

    public bool IsVertical { get; set; }
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public override bool TakesPointer => Interactable;

    int Axis => IsVertical ? 1 : 0;

    /// <summary>Not a number, as from 0 of 0, counts as the minimum.</summary>
    public void SetWithoutNotify(float wanted)
    {
        var bounded = float.IsNaN(wanted) ? MinValue : Maths.Clamp(wanted, MinValue, MaxValue);
        value = WholeNumbers ? MathF.Round(bounded) : bounded;
        ShowValue();
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public virtual void OnDragBegin(Pointer pointer) { }

    public virtual void OnDrag(Pointer pointer)
    {
        if (!IsInteractable)
            return;
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        var (box, point) = (track.Rect, track.ScreenToLocal(pointer.Position));
        NormalizedValue = Maths.InverseLerp(box.Min[Axis], box.Max[Axis], point[Axis]);
    }

    public virtual void OnDragEnd(Pointer pointer) { }

    // Building a layout places the fill and the handle afresh, and an authored value passes no setter.
    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        var end = NormalizedValue;
        if (Fill is not null)
            Fill.AnchorMax = Along(Fill.AnchorMax, end);
        if (Handle is not null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Along(Handle.AnchorMin, end), Along(Handle.AnchorMax, end));
    }

    Vector2 Along(Vector2 anchor, float share) => IsVertical ? anchor with { Y = share } : anchor with { X = share };
}
