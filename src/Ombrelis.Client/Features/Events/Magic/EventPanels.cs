namespace Ombrelis.Features.Events;

/// <summary>The bubbles that an event's dialog lays over itself.</summary>
public static class EventPanels
{
    /// <summary>A bubble over the dialog that a tap anywhere closes.</summary>
    public static Node Bubble(out SceneObject panel, Action onTap, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(Ui.Plate(Plates.Shade).Stretch(0f), Skin.Bubble(content).Width(900f).At(Anchor.Center))
            .Stretch(0f)
            .OnClick(onTap)
            .Bind(out panel)
            .Hidden();
}
