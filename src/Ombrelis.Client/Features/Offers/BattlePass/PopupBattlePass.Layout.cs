namespace Ombrelis.Features.Offers;

public sealed partial class PopupBattlePass
{
    Text txtHE = null!;
    Text txtGold = null!;
    PopupMerchantBattlePassTab passes = null!;
    readonly Image[] coins = new Image[2];

    public override void Init()
    {
        base.Init();
        coins[0].Sprite = SpriteResource.Instance.GetIconCurrency(CurrencyType.GOLD, noFrame: true);
        coins[1].Sprite = SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true);
    }

    protected override Node Layout() =>
        Skin.Page(
            "UI_BATTLE_PASSES",
            CloseDialog,
            Ui.Column(
                    Ui.Row(Skin.Amount(out coins[0], out txtGold), Skin.Amount(out coins[1], out txtHE)).Gap(20f),
                    Ui.View(passes = new PopupMerchantBattlePassTab()).Grow()
                )
                .Gap(16f)
        );
}
