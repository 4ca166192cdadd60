namespace Ombrelis.Features.Offers;

public sealed partial class PopupBattlePass
{
    PopupMerchantBattlePassTab passes = null!;
    readonly MerchantBalances balances = new();

    // The pass tabs' red dots, which stand on the tabs of the page below.
    SceneObject notiHeroicPass => passes.Dots.Item1;
    SceneObject notiCrusadePass => passes.Dots.Item2;
    SceneObject notiGloriousPass => passes.Dots.Item3;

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
