namespace Ombrelis.Features.Offers;

public sealed partial class PopupGachaPack
{
    RowList<ItemGachaPack> gridContent = null!;
    SceneObject popInfo = null!;
    ItemGrid RewardView = null!;
    Text txtInfoPrice = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column().Gap(14f).Rows(out gridContent),
            Ui.Column(
                    Skin.Label("UI_GACHA_PACK_HOLDS"),
                    Skin.Items(out RewardView, columns: 5, size: 130f),
                    Ui.Row(
                            Skin.SecondaryButton("btn_gacha_pack_back", "UI_BACK", () => popInfo.SetActive(false)),
                            Skin.Button(
                                "btn_gacha_pack_buy",
                                Plates.Gold,
                                OnBuyPackGacha,
                                Ui.Text(out txtInfoPrice, Lettering.Label).FontSize(38f)
                            )
                        )
                        .Gap(30f)
                        .Align(Anchor.Center)
                )
                .Gap(20f)
                .Padding(24f)
                .Background(Plates.Card)
                .Bind(out popInfo)
                .Hidden()
        );
}
