namespace Ombrelis.Features.Offers;

public sealed partial class PopupBattlePass
{
    PopupMerchantBattlePassTab passes = null!;
    readonly MerchantBalances balances = new();

    public override void Init()
    {
        base.Init();
        balances.ShowIcons();
    }

    protected override Node Layout() =>
        Skin.Page(
            "UI_BATTLE_PASSES",
            CloseDialog,
            Ui.Column(balances.Row(), Ui.View(passes = new PopupMerchantBattlePassTab()).Grow()).Gap(16f)
        );
}
