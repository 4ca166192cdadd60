/*
 * Lays out a pack's slot as a row of icon, rewards and price plate, with badges laid over it.
 * Layout binds the fields, some of them inherited from PackSlot, before Show and Shown fill them;
 * a tap on the slot goes to OnTap.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class BeginnerPackSlot
{
    Image ImagePackIcon = null!;
    Text TextPrice = null!;
    /// <summary>
    /// Public because BeginnerPackTab hands it to its glows after each slot's Refresh.
    /// </summary>
    public ItemGrid RewardView = null!;
    /// <summary>
    /// Lit by Shown only while the pack is free and can still be bought.
    /// </summary>
    SceneObject ImageNotify = null!;
    SceneObject iconPrice = null!;
    /// <summary>
    /// Shown only when Show gets a New Year bonus, which it also adds to the rewards listed.
    /// </summary>
    SceneObject x2RewardView = null!;

    /// <summary>
    /// The height of 240 is repeated in BeginnerPackTab's OfferPitch (240 + 16 of gap = 256), so
    /// the two must change together. The middle column takes the width left by the 190 icon and 210
    /// price plate.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Stack(Ui.Image(out ImagePackIcon).Size(170f)).Size(190f, 190f),
                        Ui.Column(
                                Ui.Text(out TextNew, Lettering.Small).Tint(Palette.Good).Align(Anchor.Left).Height(40f),
                                Skin.ItemStrip(out RewardView, 96f),
                                Ui.Text(out TextNote, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow(),
                        Ui.Stack(
                                Ui.Text(out TextPrice, Lettering.Label).FontSize(34f),
                                Ui.Stack().Bind(out iconPrice).Hidden(),
                                Skin.RedDot(out ImageNotify).At(Anchor.TopRight, 8f, 8f),
                                SoldOutCover()
                            )
                            .Background(Plates.Green with { Radius = 22f })
                            .Size(210f, 96f)
                    )
                    .Gap(16f)
                    .Padding(16f),
                BonusBadge(),
                // The new year doubles the pack's rewards
                Ui.Stack(Skin.Label("UI_DOUBLE_REWARD").FontSize(30f))
                    .Background(Plates.Red with { Radius = 20f })
                    .Size(96f, 48f)
                    .At(Anchor.TopRight, 8f, 8f)
                    .Bind(out x2RewardView)
                    .PassThrough()
                    .Hidden()
            )
            .Name("BeginnerPackSlot")
            .Background(Plates.Card)
            .Height(240f)
            .OnClick(OnTap);
}
