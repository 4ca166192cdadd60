/*
 * Stacks the frame, avatar, race and class images and a faint plus on a round plate, with the
 * owner's name below, and sends a tap anywhere on the column to OnAvatarClick. Nothing starts
 * hidden, so SetHero must run before the place shows either a hero or the plus alone.
 */
namespace Ombrelis.Features.Social;

public sealed partial class RentMercenarySlotView
{
    Image ImgAvatar = null!;
    Image ImgRace = null!;
    Image ImgClazz = null!;
    Image ImgFrame = null!;
    Text TextOwner = null!;
    SceneObject TextNone = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well.Round()),
                        Ui.Image(out ImgFrame).Stretch(0f),
                        Ui.Image(out ImgAvatar).Stretch(14f),
                        Ui.Image(out ImgRace).Size(56f).At(Anchor.TopLeft, 6f, -6f),
                        Ui.Image(out ImgClazz).Size(56f).At(Anchor.TopRight, -6f, -6f),
                        Ui.Stack(Skin.Icon("plus", 70f).Alpha(0.5f)).Bind(out TextNone)
                    )
                    .Size(190f),
                Ui.Text(out TextOwner, Lettering.Small).Verbatim().NoWrap()
            )
            .Gap(6f)
            .Width(220f)
            .OnClick(OnAvatarClick)
            .Name("RentMercenarySlotView");
}
