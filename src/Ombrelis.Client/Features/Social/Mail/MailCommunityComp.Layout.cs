/*
 * Lays out a community mail card: banner, title, description and reward strip, with a red dot over
 * the corner. The banner image is 1742 high inside a clipped frame of 280, so only a band of it
 * shows. The whole card is the tap target and calls OnClick.
 */
namespace Ombrelis.Features.Social;

public sealed partial class MailCommunityComp
{
    Image banner = null!;
    Text title = null!;
    Text des = null!;
    SceneObject noti = null!;
    ItemGrid item = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Stack(Ui.Image(out banner).Size(980f, 1742f).At(Anchor.Center, 0f, -200f))
                            .Height(280f)
                            .Clip()
                            .Background(Plates.Well),
                        Ui.Text(out title, Lettering.Label).FontSize(40f).Align(Anchor.Left),
                        Ui.Text(out des, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left),
                        Skin.ItemStrip(out item, 100f)
                    )
                    .Gap(12f)
                    .Padding(22f)
                    .Background(Plates.Card),
                Skin.RedDot(out noti).At(Anchor.TopRight, -14f, -14f)
            )
            .Name("MailCommunityComp")
            .OnClick(OnClick);
}
