/*
 * Draws a tappable chest with its count in the corner; the wooden chest is a starting picture that
 * LoadUI replaces once it finds the configured sprite.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIChestRewardInfo
{
    Image ChestIcon = null!;
    Text ChestQuantity = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out ChestIcon, Resources.Load<Sprite>("Sprites/Chests/chest_wooden")).Stretch(4f),
                Ui.Text(out ChestQuantity, Lettering.Small).At(Anchor.BottomRight, -6f, 6f)
            )
            .OnClick(OnClickedShowChest)
            .Name("UIChestRewardInfo");
}
