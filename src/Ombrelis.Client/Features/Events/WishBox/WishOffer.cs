/*
 * Shows one wish as a card whose button passes Pack to Wished. The owner sets Term, Pack and
 * Wished before the card is built. The card itself writes the gem count, and the price for pack 1;
 * PopupEventWishBox writes the other prices, the remaining count and the used state through the
 * public fields.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>One of the box's three wishes: its name, the gems it adds, its price and whether it is still to be used.</summary>
public sealed class WishOffer : View
{
    public string Term = "";
    public int Pack;
    public Action<int>? Wished;

    public Button Button = null!;
    /// <summary>
    /// Bound to the same node as Button, so Refresh can grey the button of a used wish as well as
    /// disable it.
    /// </summary>
    public Graphic Face = null!;
    public Text Remaining = null!;
    public Text Price = null!;
    Text gems = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Term(Term, Lettering.Label),
                Ui.Image(SpriteResource.Instance.GetSprite("chest_golden")).Size(150f),
                Ui.Text(out gems, Lettering.Small),
                Ui.Text(out Remaining, Lettering.Small).Name("txt_remaining_claims"),
                Skin.Button(
                        "btn_exchange",
                        Pack == 1 ? Plates.Green : Plates.Gold,
                        () => Wished?.Invoke(Pack),
                        Skin.Label(out Price)
                    )
                    .Bind(out Button)
                    .Bind(out Face)
            )
            .Gap(10f)
            .Padding(18f)
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Name("wish_" + Pack.ToString(CultureInfo.InvariantCulture));

    protected override void OnCreate()
    {
        // A pack without a config record counts as 0 gems, which leaves the line blank.
        var gem = GameConfigManager.ConfigWishPack.GetConfigRecordByPack(Pack)?.gem ?? 0;
        gems.Value = gem > 0 ? Localization.Format("UI_WISH_BOX_GEMS", gem) : "";
        if (Pack == 1)
            Price.Value = Localization.Get("UI_WISH_BOX_FREE_PRICE");
    }
}
