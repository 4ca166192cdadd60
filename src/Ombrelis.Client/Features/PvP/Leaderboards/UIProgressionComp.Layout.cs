/*
 * Lays out one milestone row: a picture on the left, the description, achiever and gems in the
 * middle, and the collect button on the right. The picture area stacks two panels, one for a known
 * achiever and one for an unknown one, and LoadData switches between them. Layout assigns the
 * fields that LoadData and SetupStatus write to, so it has to run before them.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIProgressionComp
{
    SceneObject pnl_avatar = null!;
    /// <summary>
    /// Hidden at first and placed after pnl_avatar in the same stack, so it covers that panel if
    /// both are active.
    /// </summary>
    SceneObject pnl_unknown = null!;
    AvatarComp avatarComp = null!;
    /// <summary>
    /// The frame and the division image lie over the avatar; PassThrough lets taps reach the avatar
    /// beneath, which OnAvatarClick answers.
    /// </summary>
    Image img_frame = null!;
    Image imgDivision = null!;
    Text txt_level = null!;
    Text txt_name = null!;
    Text txt_desc = null!;
    Text txt_buttonClaim = null!;
    Button btn_collect = null!;
    ItemGrid itemGrid = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Stack(
                                AvatarComp.Answering(out avatarComp, OnAvatarClick),
                                Ui.Image(out img_frame).PassThrough(),
                                Ui.Image(out imgDivision).Size(60f).At(Anchor.Bottom, 0f, -10f).PassThrough()
                            )
                            .Bind(out pnl_avatar),
                        Ui.Stack(Ui.Plate(Plates.Well.Round()), Skin.Icon("helmet", 80f).Alpha(0.5f))
                            .Bind(out pnl_unknown)
                            .Hidden()
                    )
                    .Size(130f),
                Ui.Column(
                        Ui.Text(out txt_desc, Lettering.Label).FontSize(34f).Align(Anchor.Left),
                        Ui.Row(
                                Ui.Text(out txt_level, Lettering.Small).Tint(Palette.Gold),
                                Ui.Text(out txt_name, Lettering.Small).Tint(Palette.Muted).Verbatim().NoWrap()
                            )
                            .Gap(14f),
                        Skin.ItemStrip(out itemGrid, 90f)
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Stack(Ui.Plate(Plates.Green), Skin.Label(out txt_buttonClaim).FontSize(34f))
                    .Name("btn_collect")
                    .Size(210f, 104f)
                    .OnClick(OnCollectClicked)
                    .Bind(out btn_collect)
            )
            .Gap(18f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UIProgressionComp");
}
