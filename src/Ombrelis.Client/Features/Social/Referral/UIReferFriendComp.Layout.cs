/*
 * Builds one milestone cell: a button with the reward's picture and quantity, and the required
 * number of friends beneath it. The rays and the check mark start hidden, and SetState turns on
 * whichever suits the milestone's state. SetState also decides what a tap does.
 */
namespace Ombrelis.Features.Social;

public sealed partial class UIReferFriendComp
{
    Text TextRequirement = null!;
    Text TextQuantity = null!;
    Image Imageitem = null!;
    Button ButtonAction = null!;
    /// <summary>
    /// Attached to the reward's picture, but its OnClick also becomes the whole button's action
    /// while the milestone is out of reach.
    /// </summary>
    UITooltipComponent tooltip = null!;
    SceneObject FxClaimable = null!;
    SceneObject pnlClaimed = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Button(
                        "ButtonAction",
                        null,
                        Skin.Rays().Size(200f).Float().Bind(out FxClaimable).Hidden(),
                        Ui.Plate(
                            Plates.Card,
                            Ui.Image(out Imageitem).Size(104f).With(out tooltip),
                            Ui.Text(out TextQuantity, Lettering.Small).Verbatim().At(Anchor.BottomRight, -8f, 2f)
                        ),
                        Ui.Plate(Plates.Shade, Skin.Icon("check", 90f)).Bind(out pnlClaimed).Hidden()
                    )
                    .Size(150f)
                    .Bind(out ButtonAction),
                Ui.Text(out TextRequirement, Lettering.Small).Verbatim()
            )
            .Gap(8f)
            .Width(170f);
}
