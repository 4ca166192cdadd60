namespace Ombrelis.Features.Offers;

public sealed partial class PopupGachaPack
{
    RowList<ItemGachaPack> gridContent = null!;
    SceneObject popInfo = null!;
    ItemGrid RewardView = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column().Gap(14f).Rows(out gridContent),
            Ui.Column(
                    Skin.Items(out RewardView, columns: 5, size: 130f),
                    Ui.Row(
                            Skin.SecondaryButton("btn_gacha_pack_back", "UI_BACK", () => popInfo.SetActive(false)),
                            Skin.PrimaryButton("btn_gacha_pack_buy", "UI_CONFIRM", OnBuyPackGacha)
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
