/*
 * Lays out the frame gallery as a sideways strip beneath a fixed marker, with the condition text
 * and claim button below, and the single frame cell the strip repeats. A tapped cell calls
 * SetTarget on its gallery, which scrolls the strip each update until the cell's middle meets the
 * marker.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentFrameReward
{
    public RowList<UIGrandTournamentFrameComp> pnlFrame = null!;
    public ScrollView scroll = null!;
    /// <summary>
    /// The fixed marker; its world X is what the scrolling compares the target frame with.
    /// </summary>
    public SceneObject middle = null!;
    /// <summary>
    /// Shown only when an unlocked frame has arrived under the marker, and hidden again as soon as
    /// another is chosen.
    /// </summary>
    public SceneObject btnClaim = null!;
    public Text txtCondition = null!;

    /// <summary>
    /// The side padding of 390 is (960 - 180) / 2, the view's width less a frame's, halved, so the
    /// first and last frames can also reach the middle.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Ui.Stack(
                        Ui.ScrollSideways(
                            out scroll,
                            Ui.Row()
                                .Gap(UIGrandTournamentFrameComp.ConnectorLength)
                                .Padding(390f, 20f)
                                .Rows(out pnlFrame)
                                .Name("frames")
                        ),
                        Skin.Icon("tooltip_arrow", 60f).At(Anchor.Top, 0f, 0f).Bind(out middle)
                    )
                    .Width(960f)
                    .Height(340f),
                Ui.Text(out txtCondition, Lettering.Label).Height(120f),
                Skin.PrimaryButton("btn_claim_frame", "UI_CLAIM", OnClickedClaimFrame).Bind(out btnClaim).Hidden()
            )
            .Name("UIGrandTournamentFrameReward");
}

public sealed partial class UIGrandTournamentFrameComp
{
    public Image imgFrame = null!;
    public Image imgFrameDivision = null!;
    public SceneObject imgLock = null!;
    /// <summary>
    /// Switched off on the last frame, which has no neighbour to reach.
    /// </summary>
    public SceneObject connector = null!;

    /// <summary>
    /// Serves as both the row's gap and the connector's width; the two must match for the bar to
    /// span the gap exactly.
    /// </summary>
    internal const float ConnectorLength = 60f;

    /// <summary>The frame, whose middle stops under the marker.</summary>
    public RectTransform frame = null!;

    // The connector reaches from the frame's right edge across the gap to the next frame, outside the frame's box, so
    // that the frame's middle is the cell's and an enlarged frame grows about it.
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Image(out imgFrame).Stretch(14f),
                Ui.Image(out imgFrameDivision).Size(48f).At(Anchor.Bottom, 0f, 6f),
                Ui.Image(Skin.Glyph("lock")).Size(72f).Bind(out imgLock).Hidden(),
                Ui.Plate(Plates.Gold with { Radius = 6f })
                    .Size(ConnectorLength, 12f)
                    .At(Anchor.Right)
                    .Pivot(Anchor.Left)
                    .Bind(out connector)
            )
            .Size(180f)
            .OnClick(OnClicked)
            .Bind(out frame)
            .Name("UIGrandTournamentFrameComp");
}
