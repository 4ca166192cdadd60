using Ombrelis.UI;

namespace Ombrelis.Dev.Shots;

/// <summary>
/// A panel opened over a screen with a bare heading for its title: the panels that dialogs open wear their title on a
/// ribbon across the top, so one laid over the buttons of a screen without it, in a dialog that wears none, reads as
/// a card of that screen that came loose.
/// </summary>
static partial class ScreenLayout
{
    /// <summary>A panel at least this share of the screen's width is one opened over it, not a tooltip or a card of a list.</summary>
    const float PanelShare = 0.75f;

    /// <summary>A heading's size: a title is written at least this large.</summary>
    const float TitleSize = 48f;

    public static IEnumerable<string> PanelsWithoutRibbon() => OnScreen(PanelsWithoutRibbon);

    /// <param name="drawn">Back to front, with the part of the screen each shows.</param>
    internal static IEnumerable<string> PanelsWithoutRibbon(IReadOnlyList<Visible<Graphic>> drawn, Rect screen)
    {
        for (var at = 0; at < drawn.Count; at++)
        {
            if (
                drawn[at].Widget is not Plate panel
                || !IsCard(panel)
                || panel.RectTransform.ScreenRect.Width < screen.Width * PanelShare
                || Title(panel.SceneObject) is not { } title
                || HasRibbon(panel.SceneObject)
                // A dialog that wears its title on a ribbon may open a step of its own on a plainer panel.
                || OwnerOf(panel.SceneObject) is { } owner && HasRibbon(owner)
                || Covered(drawn, at, screen) is not { } control
            )
                continue;
            yield return $"the panel {Where(panel)}, titled \"{title.PlainText}\", lies over the control {Where(control)} with no ribbon";
        }
    }

    /// <summary>The text a panel leads with, when it is written as large as a title.</summary>
    static Text? Title(SceneObject panel) =>
        panel
            .Children.FirstOrDefault(child =>
                child.ActiveInHierarchy && child.Transform is RectTransform { IgnoresLayout: false }
            )
            ?.GetComponent<Text>()
            is { } first
        && first.PlainText.Trim().Length > 0
        && first.Style.Size >= TitleSize
            ? first
            : null;

    static bool HasRibbon(SceneObject panel) =>
        panel.Children.Any(child => child.ActiveInHierarchy && (child.Name == "Ribbon" || HasRibbon(child)));

    /// <summary>
    /// A control drawn before the panel that the panel lies across, with part of it showing around the panel, and
    /// nothing but the panel (no shade) between them.
    /// </summary>
    static Selectable? Covered(IReadOnlyList<Visible<Graphic>> drawn, int panelAt, Rect screen)
    {
        var panel = drawn[panelAt];
        for (var k = 0; k < panelAt; k++)
        {
            var under = drawn[k];
            if (
                !Faded(under.Widget)
                && under.Widget.SceneObject.GetComponentInParent<Selectable>() is { } control
                && !Related(control.SceneObject, panel.Widget.SceneObject)
                && !Covers(control.RectTransform.ScreenRect, screen)
                && Met(panel.Area, under.Area) is { IsEmpty: false } met
                && !Holds(panel.Area, under.Area)
                && ShowsThrough(drawn, k, panelAt, met) >= SeenThrough
            )
                return control;
        }
        return null;
    }
}
