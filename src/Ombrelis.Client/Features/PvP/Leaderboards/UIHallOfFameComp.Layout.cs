namespace Ombrelis.Features.PvP;

public sealed partial class UIHallOfFameComp
{
    Image imgBG = null!;
    Text txt_title = null!;
    internal AvatarComp avatarComp = null!;
    Text txt_lvl = null!;
    internal Text txt_name = null!;
    Text txt_progress = null!;
    internal Text txt_race_power = null!;
    SceneObject pnl_progress = null!;
    internal SceneObject pnl_race_power = null!;
    internal SceneObject pnl_unknown = null!;
    SceneObject notiHolder = null!;
    SceneObject ImageNoti = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgBG).Stretch(10f),
                Ui.Column(
                        Ui.Text(out txt_title, Lettering.Label).FontSize(36f).NoWrap(),
                        Ui.View(out avatarComp).Size(150f).PassThrough(),
                        Ui.Stack(Ui.Plate(Plates.Well.Round()), Skin.Icon("helmet", 80f).Alpha(0.5f))
                            .Size(150f)
                            .Bind(out pnl_unknown)
                            .Hidden(),
                        Ui.Text(out txt_name, Lettering.Small).Verbatim().NoWrap(),
                        Ui.Text(out txt_lvl, Lettering.Small).Tint(Palette.Gold),
                        Ui.Stack(Ui.Text(out txt_progress, Lettering.Small).NoWrap())
                            .Padding(new(18f, 4f, 18f, 4f))
                            .Background(Plates.Groove)
                            .Bind(out pnl_progress),
                        // The race ladder's figure, marked as the power it is.
                        Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out txt_race_power, Lettering.Small).NoWrap())
                            .Gap(6f)
                            .Padding(new(14f, 4f, 18f, 4f))
                            .Background(Plates.Groove)
                            .Bind(out pnl_race_power)
                            .Hidden()
                    )
                    .Gap(6f)
                    .Padding(16f)
                    .Align(Anchor.Center),
                Ui.Stack(Skin.RedDot(out ImageNoti)).Bind(out notiHolder).Stretch()
            )
            .Background(Plates.Card)
            .OnClick(OnClick)
            .Size(300f, 430f);
}
