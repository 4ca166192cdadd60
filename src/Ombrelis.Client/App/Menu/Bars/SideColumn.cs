/*
 * Stacks shortcuts in a clipped column above an arrow button, and animates between a folded and an
 * open height. The arrow only calls onToggle; the owner decides whether to call Unfold or Fold,
 * for which it can consult IsOpen, IsTweening and CanToggle. Both run the same Resize, while Fade
 * handles the shortcuts after the first. Folded shortcuts are deactivated only once the closing
 * animation has ended.
 */
namespace Ombrelis.App;

/// <summary>A strip of shortcuts at the side of the menu. Folded, it shows only its first.</summary>
public sealed class SideColumn(Action onToggle, params Node[] shortcuts) : View
{
    public const float SetTimeTweenIcons = 0.4f;

    const float IconSize = 124f;
    const float RowHeight = IconSize + 15f;
    const float ArrowHeight = 76f;
    /// <summary>
    /// Room for one shortcut and the arrow: 124 + 76 = 200. Each further row adds RowHeight, 139,
    /// so three extra rows make 617.
    /// </summary>
    const float FoldedHeight = IconSize + ArrowHeight;

    SceneObject content = null!;
    RectTransform arrow = null!;
    SceneObject arrowDot = null!;

    public bool IsOpen { get; set; }

    public bool IsTweening { get; private set; }

    public bool CanToggle => content.Children.Count > 1;

    /// <summary>Whether one of its shortcuts wants attention, which the arrow shows while they are folded away.</summary>
    public bool HasNews
    {
        // The value is stored even while the column is open, but the dot then stays hidden.
        // Changing IsOpen does not refresh the dot, so the property has to be assigned again after
        // folding or unfolding.
        get;
        set => arrowDot.SetActive((field = value) && !IsOpen);
    }

    IEnumerable<SceneObject> Folding => content.Children.Skip(1);

    public static Node Shortcut(string name, string icon, Node caption, Action onClick, Node? dot = null) =>
        Ui.Plate(
                Plates.Clear,
                MenuArt.Symbol(icon, 92f).At(Anchor.Top, 0f, -8f),
                caption.FontSize(30f).Height(38f).Dock(Edge.Bottom, (-4f, 0f)),
                dot?.At(Anchor.TopRight)
            )
            .Name(name)
            .Size(IconSize)
            .OnClick(onClick);

    public SceneObject? Find(string name) => content.Find(name);

    /// <summary>The shortcuts it holds, the first one too.</summary>
    public int IconCount => content.Children.Count(icon => icon.IsAlive());

    /// <summary>Grows by <paramref name="extraRows"/> rows, whichever of the folded shortcuts are offered.</summary>
    public void Unfold(Func<SceneObject, bool> isOffered, int extraRows)
    {
        IsOpen = true;
        foreach (var icon in Folding.Where(isOffered))
        {
            icon.SetActive(true);
            // Starts from transparent even if a fade-out was interrupted halfway, so the offered
            // shortcuts appear together.
            icon.GetOrAddComponent<CanvasGroup>().Alpha = 0f;
            Fade(icon, 1f, SetTimeTweenIcons);
        }
        Resize(extraRows, arrowAngle: 0f);
    }

    /// <summary>
    /// The column closes in 0.4 seconds whatever fadeSeconds says, so a longer fade is cut off when
    /// the shortcuts are hidden. IsOpen changes at once, at the start.
    /// </summary>
    public void Fold(float fadeSeconds, Action folded)
    {
        IsOpen = false;
        foreach (var icon in Folding)
            Fade(icon, 0f, fadeSeconds);
        Resize(0, arrowAngle: 180f)
            .OnComplete(() =>
            {
                // Cleared here as well as in Resize, so it does not matter whether this handler
                // replaces that one or joins it. The callback comes last and finds the column at
                // rest with its shortcuts hidden.
                IsTweening = false;
                HideFolding();
                folded();
            });
    }

    /// <summary>
    /// The clipped area ends 66 above the bottom, which leaves 134 when folded. The second shortcut
    /// begins at 139 and is therefore out of sight even while active. The arrow starts at 180
    /// degrees, the angle Fold returns it to.
    /// </summary>
    protected override Node Layout() =>
        Ui.Plate(
                Plates.Card with
                {
                    Fill = Palette.PanelDeep with { A = 0.82f },
                    FillTo = null,
                    Radius = 36f,
                },
                Ui.Stack(
                        Ui.Column(shortcuts)
                            .Gap(RowHeight - IconSize)
                            .Align(Anchor.Top)
                            .Dock(Edge.Top)
                            .Bind(out content)
                    )
                    .Stretch(new(Bottom: ArrowHeight - 10f))
                    .Clip(),
                Ui.Plate(
                        Plates.Clear,
                        MenuArt.Symbol("fold", 60f).Rotate(180f).Bind(out arrow),
                        Skin.RedDot(out arrowDot).Size(36f).At(Anchor.Right, -4f)
                    )
                    .Name("btn_scroll")
                    .Height(ArrowHeight + 20f)
                    .Dock(Edge.Bottom, new(Bottom: -10f))
                    .OnClick(onToggle)
            )
            .Size(IconSize + 20f, FoldedHeight);

    static void Fade(SceneObject icon, float alpha, float seconds)
    {
        var group = icon.GetOrAddComponent<CanvasGroup>();
        group.KillTweens();
        group.TweenAlpha(alpha, seconds);
    }

    /// <summary>Folds away every shortcut but the first, at once.</summary>
    public void HideFolding()
    {
        foreach (var icon in Folding)
            icon.SetActive(false);
    }

    /// <summary>
    /// Stops a resize still under way, so that two sequences never pull at the height and the arrow
    /// together.
    /// </summary>
    Tween Resize(int extraRows, float arrowAngle)
    {
        IsTweening = true;
        this.KillTweens();
        return new Sequence(this)
            .Append(
                RectTransform.TweenSizeDelta(
                    new(RectTransform.Width, FoldedHeight + RowHeight * extraRows),
                    SetTimeTweenIcons
                )
            )
            .Join(arrow.TweenLocalRotation(Quaternion.Euler(new(0f, 0f, arrowAngle)), SetTimeTweenIcons))
            .OnComplete(() => IsTweening = false);
    }
}
