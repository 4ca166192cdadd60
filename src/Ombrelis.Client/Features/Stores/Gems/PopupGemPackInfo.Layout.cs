/*
 * Lays out the details of a gem pack as three cells, for its gems, its first-purchase bonus and
 * its VIP experience, above a buy button. Cell builds each one and hands back its picture and
 * text, which RenderCell fills when the dialog is shown. The VIP cell's face is discarded, since
 * Shown hides that cell and writes nothing into it.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupGemPackInfo
{
    SceneObject ItemFirstPurchaseBonus = null!;
    SceneObject ItemGem = null!;
    SceneObject ItemVipExp = null!;
    (Image, Text) gemFace;
    (Image, Text) bonusFace;

    protected override Node Layout() =>
        Skin.Untitled(
            CloseDialog,
            Skin.Paper(
                Ui.Row(
                        Cell("gem", "GE", out gemFace).Bind(out ItemGem),
                        Cell("bonus", "GE", out bonusFace).Bind(out ItemFirstPurchaseBonus),
                        Cell("vip", "vipExp", out _).Bind(out ItemVipExp)
                    )
                    .Gap(30f)
                    .Hug()
            ),
            Skin.Button("btn_buy", Plates.Gold, OnButtonConfirmClick, Ui.Term("UI_BUY", Lettering.Label))
        );

    // Each cell explains the currency it gives when tapped.
    static Node Cell(string name, string currency, out (Image, Text) face)
    {
        var cell = Ui.Stack(
                Ui.Image(out var picture).Size(170f),
                Ui.Text("", Lettering.Label)
                    .Bind(out Text value)
                    .Name("TextValue")
                    .FontSize(40f)
                    .At(Anchor.Bottom, 0f, 10f)
            )
            .Background(Plates.Card)
            .Size(220f)
            .Name($"Item_{name}")
            .Tooltip(out var tooltip);
        // The tooltip goes by this key and not by the picture, so the gem and bonus cells pass the
        // same one.
        tooltip.currencyType = currency;
        face = (picture, value);
        return cell;
    }
}
