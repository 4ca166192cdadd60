namespace Ombrelis.Features.Events;

/// <summary>The bubbles that an event's dialog lays over itself.</summary>
public static class EventPanels
{
    /// <summary>An event's two clocks, to its end and to the end of its drops, each a second nearer, none below zero.</summary>
    public static void Tick(ref int eventTime, ref int dropTime)
    {
        if (eventTime > 0)
            eventTime--;
        if (dropTime > 0)
            dropTime--;
    }

    /// <summary>A bubble over the dialog that a tap anywhere closes.</summary>
    public static Node Bubble(out SceneObject panel, Action onTap, params ReadOnlySpan<Node?> content) =>
        Ui.Stack(Ui.Plate(Plates.Shade).Stretch(0f), Skin.Bubble(content).Width(900f).At(Anchor.Center))
            .Stretch(0f)
            .OnClick(onTap)
            .Bind(out panel)
            .Hidden();
}
