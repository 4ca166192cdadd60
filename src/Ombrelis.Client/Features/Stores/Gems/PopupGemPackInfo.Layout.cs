namespace Ombrelis.Features.Stores;

public sealed partial class PopupGemPackInfo
{
    SceneObject ItemFirstPurchaseBonus = null!;
    SceneObject ItemGem = null!;
    SceneObject ItemVipExp = null!;
    Text txtTitle = null!;
    Text txtDescription = null!;
    Text txtPrice = null!;
    (Image, Text) gemFace;
    (Image, Text) bonusFace;

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Skin.Paper(
                Skin.Body(out txtDescription),
                Ui.Row(
                        Cell("UI_GEM_PACK_GEMS", "gem", out gemFace).Bind(out ItemGem),
                        Cell("UI_FIRST_PURCHASE_BONUS", "bonus", out bonusFace).Bind(out ItemFirstPurchaseBonus),
                        Cell("UI_VIP_EXP", "vip", out _).Bind(out ItemVipExp)
                    )
                    .Gap(30f)
                    .Hug()
            ),
            Skin.Button("btn_buy", Plates.Gold, OnButtonConfirmClick, Ui.Text(out txtPrice, Lettering.Label))
        );

    static Node Cell(string caption, string name, out (Image, Text) face)
    {
        var cell = Ui.Column(
                Ui.Stack(
                        Ui.Image(out var picture).Size(170f),
                        Ui.Text("", Lettering.Label)
                            .Bind(out Text value)
                            .Name("TextValue")
                            .FontSize(40f)
                            .At(Anchor.Bottom, 0f, 10f)
                    )
                    .Background(Plates.Card)
                    .Size(220f),
                Ui.Term(caption, Lettering.Body).FontSize(30f).Width(240f)
            )
            .Name($"Item_{name}")
            .Gap(10f)
            .Tooltip(caption);
        face = (picture, value);
        return cell;
    }
}
