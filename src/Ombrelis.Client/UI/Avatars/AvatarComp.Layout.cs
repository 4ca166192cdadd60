namespace Ombrelis.UI;

public sealed partial class AvatarComp
{
    // A frame that is not round clips its picture to a plain rectangle.
    const float SquareRadius = 0f;

    public Image ImagePlayerAvatar = null!;
    public Image Frame = null!;

    /// <summary>A name label where a row's template puts one beside the picture; the widget never writes it.</summary>
    public Text? txtName;

    Mask window = null!;

    /// <summary>It has no size of its own.</summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack(
                        Ui.Plate(new(Palette.Blue, Palette.VioletDeep)),
                        Ui.Image(out ImagePlayerAvatar, SpriteResource.Instance.GetSprite("img_avatar_default"))
                    )
                    .Anchors(new(0.07f, 0.07f), new(0.93f, 0.93f))
                    .Clip(PlateStyle.Pill)
                    .Bind(out window),
                Ui.Image(out Frame, SpriteResource.Instance.GetUserFrame(0))
            )
            .OnClick(OnClickedAvatar);
}
