/*
 * Builds the card for one raid floor and binds its controls to the fields that LoadUI and HideUI
 * then fill and switch. The click button lies at the bottom, with the gold frame, the banner and
 * text row, and the red dot stacked over it. The same tree serves real floors and the placeholder:
 * HideUI swaps the progress parts for the caption that starts hidden here.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIRaidBossFloorComp
{
    /// <summary>
    /// Null until Layout binds them; LoadUI and HideUI use them unchecked, so both need a built
    /// view.
    /// </summary>
    Image imgBanner = null!;
    Text txtName = null!;
    Text txtProgress = null!;
    Slider imgProgress = null!;
    SceneObject frame = null!;
    SceneObject progressBar = null!;
    SceneObject noti = null!;
    Button btnClick = null!;
    SceneObject txtCommingSoon = null!;
    RowList<Image> charContent = null!;

    /// <summary>
    /// LoadUI moves only the banner's Y: at the default -54 the 200-high image ends 254 below the
    /// top of its 260-high box.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Button("btn_raid_floor", OnClicked, Ui.Plate(Plates.Card)).Bind(out btnClick),
                Ui.Plate(Plates.Gold with { Radius = 30f }).PassThrough().Alpha(0.2f).Bind(out frame),
                Ui.Row(
                        Ui.Stack(
                                // A floor's portrait is lowered by its set banner position, so it hangs from the top and is
                                // sized to end inside the card.
                                Ui.Image(out imgBanner).Size(160f, 200f).At(Anchor.Top).Pivot(Anchor.Top),
                                Ui.Row().Gap(4f).Rows(out charContent, Ui.Image().Size(120f))
                            )
                            .Size(210f, 260f),
                        Ui.Column(
                                Ui.Text(out txtName, Lettering.Heading).FontSize(46f).Align(Anchor.Left),
                                Ui.Row(
                                        Skin.Bar(out imgProgress).Width(440f).Bind(out progressBar),
                                        Ui.Text(out txtProgress, Lettering.Label)
                                    )
                                    .Gap(16f),
                                Skin.Caption("UI_COMMING_SOON").Bind(out txtCommingSoon).Hidden()
                            )
                            .Gap(24f)
                            .Grow()
                    )
                    .Gap(24f)
                    .Padding(20f),
                Skin.RedDot(out noti).At(Anchor.TopRight, -24f, -24f)
            )
            .Height(300f)
            .Name("UIRaidBossFloorComp");
}
