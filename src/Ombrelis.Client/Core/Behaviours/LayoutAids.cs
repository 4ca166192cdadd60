namespace Ombrelis.Core;

/// <summary>Shifts its widget once for each child after the first.</summary>
public sealed class UpdateAnchorParentByChild : Widget
{
    public Vector2 moveOffset;

    protected override void OnStart() =>
        RectTransform.AnchoredPosition += moveOffset * (SceneObject.Children.Count - 1);
}

/// <summary>Follows another widget, a little wider than it.</summary>
public sealed class KeepPositionTransform : Widget
{
    const float Margin = 1.2f;

    public RectTransform? _targetTransform;

    protected override void OnFixedUpdate()
    {
        if (_targetTransform.IsAlive())
            (RectTransform.Width, Transform.Position) = (_targetTransform.Width * Margin, _targetTransform.Position);
    }
}

/// <summary>Centres a short row, and starts one of more than three from the left.</summary>
public sealed class AutoCheckPivot : Widget
{
    protected override void OnEnable() =>
        RectTransform.Pivot = new(SceneObject.Children.Count(child => child.ActiveInHierarchy) > 3 ? 0f : 0.5f, 1f);
}

/// <summary>Keeps its widget clear of the top of the screen while the player's notch option is on.</summary>
public sealed class IphoneXHelperUI : Widget
{
    public const string NotchKey = "notchoption";

    public float offsetTop = 75f;
    public float offsetBottom;

    protected override void OnCreate()
    {
        if (!DRAV.PlatformUtils.IsIphoneXOr11)
        {
            Inset(Preferences.GetBool(NotchKey));
            return;
        }
        RectTransform.OffsetMax = RectTransform.OffsetMax with { Y = RectTransform.OffsetMax.Y - offsetTop };
        RectTransform.OffsetMin = RectTransform.OffsetMin with { Y = RectTransform.OffsetMin.Y + offsetBottom };
    }

    protected override void OnStart() => MessageBus.Subscribe(MessageType.OnSetNotchSetting, OnSetNotchSetting);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnSetNotchSetting, OnSetNotchSetting);

    void OnSetNotchSetting(BusMessage message)
    {
        Log.Debug($"Top offset {RectTransform.OffsetMax.Y}");
        Inset(message.Data is true);
    }

    void Inset(bool hasNotch) =>
        RectTransform.OffsetMax = RectTransform.OffsetMax with
        {
            Y = hasNotch ? RectTransform.OffsetMax.Y - offsetTop : 0f,
        };
}
