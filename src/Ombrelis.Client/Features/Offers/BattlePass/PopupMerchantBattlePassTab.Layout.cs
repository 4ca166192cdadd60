/*
 * Stacks a row of three pass toggles over one shared BattlePassView. A toggle hands its pass key
 * to OnChangedBattleSubTab, which turns it into a type and has the view show it. The fields are
 * filled as the tree is built, so the code that uses them must run after Layout.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupMerchantBattlePassTab
{
    Toggle tabHeroic = null!;
    Toggle tabCrusade = null!;
    Toggle tabGlorius = null!;
    SceneObject NotifyHeroicPass = null!;
    SceneObject NotifyCrusadePass = null!;
    SceneObject NotifyGloriusPass = null!;
    BattlePassView battlePassView = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.TabRow(
                    Tab("tab_heroic_pass", "UI_MERCHANT_HEROIC_PASS", "HEROIC", out tabHeroic, out NotifyHeroicPass),
                    Tab(
                        "tab_crusade_pass",
                        "UI_MERCHANT_CRUSADE_PASS",
                        "CRUSADE",
                        out tabCrusade,
                        out NotifyCrusadePass
                    ),
                    Tab(
                        "tab_glorius_pass",
                        "UI_MERCHANT_GLORIOUS_PASS",
                        "GLORIUS",
                        out tabGlorius,
                        out NotifyGloriusPass
                    )
                ),
                Ui.View(battlePassView = new BattlePassView()).Grow()
            )
            .Gap(14f)
            .Name("PopupMerchantBattlePassTab");

    /// <summary>
    /// The key must match a case in OnChangedBattleSubTab, where any unknown one means heroic.
    /// Toggles start off; Init switches on the first running pass.
    /// </summary>
    Node Tab(string name, string term, string pass, out Toggle toggle, out SceneObject dot) =>
        Skin.TabToggle(name, term, false, () => OnChangedBattleSubTab(pass), out toggle, out dot);
}
