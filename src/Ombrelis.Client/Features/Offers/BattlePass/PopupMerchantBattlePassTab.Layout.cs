namespace Ombrelis.Features.Offers;

public sealed partial class PopupMerchantBattlePassTab
{
    Toggle ToggleHeroicPass = null!;
    Toggle ToggleCrusadePass = null!;
    Toggle ToggleGloriusPass = null!;
    SceneObject NotifyHeroicPass = null!;
    SceneObject NotifyCrusadePass = null!;
    SceneObject NotifyGloriusPass = null!;
    BattlePassView battlePassView = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.TabRow(
                    Tab(
                        "tab_heroic_pass",
                        "UI_MERCHANT_HEROIC_PASS",
                        "HEROIC",
                        out ToggleHeroicPass,
                        out NotifyHeroicPass
                    ),
                    Tab(
                        "tab_crusade_pass",
                        "UI_MERCHANT_CRUSADE_PASS",
                        "CRUSADE",
                        out ToggleCrusadePass,
                        out NotifyCrusadePass
                    ),
                    Tab(
                        "tab_glorius_pass",
                        "UI_MERCHANT_GLORIOUS_PASS",
                        "GLORIUS",
                        out ToggleGloriusPass,
                        out NotifyGloriusPass
                    )
                ),
                Ui.View(battlePassView = new BattlePassView()).Grow()
            )
            .Gap(14f)
            .Name("PopupMerchantBattlePassTab");

    Node Tab(string name, string term, string pass, out Toggle toggle, out SceneObject dot) =>
        Skin.TabToggle(name, term, false, () => OnChangedBattleSubTab(pass), out toggle, out dot);
}
