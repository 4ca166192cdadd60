/*
 * Builds the clickable card of one tower and binds the widgets that Setup fills later: picture,
 * name, floor, opening days and reset countdown. The shade and both padlocks start hidden, so a
 * card shows no lock until Setup or ShowLock raises one. The padlock named img_lock belongs to
 * ShowLock, while the one inside the stack belongs to Setup.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITowerRaceComp
{
    Graphic imgBG = null!;
    Image imgIcon = null!;
    Text txtName = null!;
    Text txt_progress = null!;
    Text txt_activeDate = null!;
    internal SceneObject pnlLockFeature = null!;
    /// <summary>
    /// Setup switches this shade together with the opening-days text: on for a race tower that
    /// CheckTimeTowerRace reports closed, off otherwise.
    /// </summary>
    internal SceneObject pnl_deactiveDate = null!;
    CountTimerComp timeReset = null!;

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Card,
                Ui.Row(
                        Ui.Image(out imgIcon).Size(150f),
                        Ui.Column(
                                Ui.Text(out txtName, Lettering.Heading).FontSize(44f).Align(Anchor.Left),
                                Ui.Text(out txt_progress, Lettering.Label).Align(Anchor.Left),
                                Ui.Text(out txt_activeDate, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left),
                                Skin.Countdown(out timeReset)
                            )
                            .Gap(6f)
                            .Grow()
                    )
                    .Gap(24f)
                    .Padding(24f),
                Ui.Stack(
                        Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out pnl_deactiveDate).Hidden(),
                        Skin.Icon("lock", 90f).At(Anchor.Right, -60f, 0f).Bind(out pnlLockFeature).Hidden()
                    )
                    .PassThrough(),
                Skin.Icon("lock", 120f).Name("img_lock").Hidden()
            )
            .Bind(out imgBG)
            .Height(210f)
            .OnClick(OnClick)
            .Name("UITowerRaceComp");
}
