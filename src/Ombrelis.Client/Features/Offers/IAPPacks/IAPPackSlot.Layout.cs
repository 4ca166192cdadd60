/*
 * Lays out one offer as a row: icon, rewards, then a button-like plate with the purchases left and
 * the price. The two icon images share one spot; Show hides both, then turns on the one that has a
 * picture.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class IAPPackSlot
{
    Image ImagePackIcon = null!;
    /// <summary>
    /// Stays hidden until the downloaded texture arrives, and for good if it comes back null or the
    /// slot is gone.
    /// </summary>
    Image RawImagePackIcon = null!;
    /// <summary>
    /// Show writes the price here, then Shown copies it under TextNote and hides this text.
    /// </summary>
    Text TextPrice = null!;
    ItemGrid RewardView = null!;
    SceneObject ImageNotify = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Stack(Ui.Image(out ImagePackIcon).Size(150f), Ui.Image(out RawImagePackIcon).Size(150f))
                            .Size(160f, 160f),
                        Ui.Column(
                                Ui.Text(out TextNew, Lettering.Small).Tint(Palette.Good).Align(Anchor.Left),
                                Skin.ItemStrip(out RewardView, 96f)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow(),
                        Ui.Stack(
                                Ui.Text(out TextNote, Lettering.Small).FontSize(28f),
                                Ui.Text(out TextPrice, Lettering.Label).FontSize(34f),
                                Skin.RedDot(out ImageNotify).At(Anchor.TopRight, 8f, 8f),
                                SoldOutCover()
                            )
                            .Background(Plates.Green with { Radius = 22f })
                            .Size(230f, 110f)
                    )
                    .Gap(16f)
                    .Padding(16f),
                BonusBadge()
            )
            .Name("IAPPackSlot")
            .Background(Plates.Card)
            .Height(200f)
            .OnClick(OnTap);
}
