/*
 * Lays out the returning player's dialog: a row of four tabs above four panels stacked in the same
 * space. Panels, highlight bars and the sparkle all start hidden, and PopupEventComeback.Switch
 * then reveals one panel with its bar and writes the title. Each panel is held twice, as the view
 * whose method loads its content and as the SceneObject that is shown or hidden.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventComeback
{
    Text txtTitle = null!;
    /// <summary>
    /// Sits over the corner of the offer tab and is shown by a click on that tab, not by the
    /// dialog's opening.
    /// </summary>
    SceneObject imgDecorOffer = null!;
    SceneObject pnlOffer = null!;
    SceneObject pnlClan = null!;
    SceneObject pnlFriend = null!;
    SceneObject pnlHero = null!;
    SceneObject imgOfferHighlight = null!;
    SceneObject imgClanHighlight = null!;
    SceneObject imgFriendHighlight = null!;
    SceneObject imgHeroHighlight = null!;
    UIEventComebackOffer uiOffer = null!;
    UIEventComebackClan uiClan = null!;
    UIEventComebackFriend uiFriend = null!;
    UIEventComebackHero uiHero = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: null,
                Ui.Row(
                        Ui.Stack(
                                Tab(
                                    "btn_comeback_offer",
                                    "UI_COMEBACK_TAB_OFFER",
                                    OnClickedMonthly,
                                    out imgOfferHighlight
                                ),
                                Skin.Icon("sparkle", 56f).At(Anchor.TopRight, 6f, 6f).Bind(out imgDecorOffer).Hidden()
                            )
                            .Grow(),
                        Tab("btn_comeback_clan", "UI_COMEBACK_TAB_CLAN", OnClickedClan, out imgClanHighlight).Grow(),
                        Tab("btn_comeback_friend", "UI_COMEBACK_TAB_FRIEND", OnClickedFriend, out imgFriendHighlight)
                            .Grow(),
                        Tab("btn_comeback_hero", "UI_COMEBACK_TAB_HERO", OnClickedHeroes, out imgHeroHighlight).Grow()
                    )
                    .Gap(12f)
                    .Padding(10f)
                    .Background(Plates.Well),
                Ui.Stack(
                        Ui.View(out uiOffer).Bind(out pnlOffer).Hidden(),
                        Ui.View(out uiClan).Bind(out pnlClan).Hidden(),
                        Ui.View(out uiFriend).Bind(out pnlFriend).Hidden(),
                        Ui.View(out uiHero).Bind(out pnlHero).Hidden()
                    )
                    .Height(1000f)
            )
            .Width(1000f)
            .Name("PopupEventComeback");

    /// <summary>
    /// Makes a tab button with a thin gold bar beneath it. The bar is handed out separately because
    /// Switch toggles it apart from the button, which stays visible and clickable.
    /// </summary>
    static Node Tab(string name, string term, Action onClick, out SceneObject highlight) =>
        Ui.Column(
                Skin.Button(name, Plates.Violet, onClick, Skin.Label(term).FontSize(34f)).Height(110f),
                Ui.Plate(Plates.Gold).Height(10f).Bind(out highlight).Hidden()
            )
            .Gap(6f);
}
