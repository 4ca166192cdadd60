namespace Ombrelis.UI;

/// <summary>Changes its widget while a timed event runs. It looks once, and does not follow the event's start or end.</summary>
public abstract class EventDecoration : Widget
{
    public GameEventType eventType;

    protected bool IsEventActive => ConfigEvent.IsEventActive(eventType);
}

/// <inheritdoc/>
public sealed class DeactiveByEventOnEnable : EventDecoration
{
    protected override void OnEnable() => SetActive(!IsEventActive);
}

/// <inheritdoc/>
public sealed class SetActiveByEventOnAwake : EventDecoration
{
    public bool active = true;

    protected override void OnCreate() => SetActive(active && IsEventActive);
}

/// <inheritdoc/>
public sealed class ReplaceImageByEvent : EventDecoration
{
    public string sprName = "";

    protected override void OnCreate()
    {
        if (IsEventActive)
            GetComponent<Image>()?.Sprite = SpriteResource.Instance.GetSprite(sprName);
    }
}

/// <inheritdoc/>
public sealed class SetAnchorByEventOnAwake : EventDecoration
{
    /// <summary>Each of these that is zero leaves its part of the rectangle alone.</summary>
    public Vector2 leftBot;
    public Vector2 rightTop;
    public Vector2 pos;

    protected override void OnCreate()
    {
        if (!IsEventActive)
            return;
        if (!IsZero(leftBot))
            RectTransform.OffsetMin = leftBot;
        if (!IsZero(rightTop))
            RectTransform.OffsetMax = -rightTop;
        if (!IsZero(pos))
            RectTransform.AnchoredPosition = pos;
    }

    static bool IsZero(Vector2 point) => point.LengthSquared < 1e-10f;
}
