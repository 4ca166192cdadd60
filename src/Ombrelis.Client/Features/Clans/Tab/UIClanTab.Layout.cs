/*
 * Builds the clan tab: a bar of currencies and, below it, three panels stacked in the same space,
 * which are the search, the clan's main page and the leaderboard. The search alone starts visible.
 * The tab's methods switch panels with SetActive, and showing one does not hide another, so a
 * switch has to turn the old panel off as well. Both lists use UIClanComp rows, plain in the
 * search and ranked on the leaderboard.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanTab
{
    /// <summary>
    /// These rows are built without Ranked, so they have no place label and the place given to
    /// LoadUI does not show.
    /// </summary>
    RowList<UIClanComp> pnlClans = null!;
    /// <summary>
    /// ShowBoard gives each row its frame and place from the clan's index in the list, so the order
    /// of the response is the ranking shown.
    /// </summary>
    RowList<UIClanComp> pnlLeaderboardContent = null!;
    /// <summary>
    /// OnCreate also hands this panel to mainPage, so the two views share one object.
    /// </summary>
    SceneObject pnlSearchClan = null!;
    /// <summary>
    /// The same view as mainPage, held as a scene object for switching it on and off.
    /// </summary>
    SceneObject pnlClanMainPage = null!;
    SceneObject pnlClanLeaderboard = null!;
    /// <summary>
    /// Lies inside the search panel, so it is visible only while that panel is too; SetActiveButton
    /// switches both.
    /// </summary>
    SceneObject btnCreateClan = null!;
    /// <summary>
    /// SetActiveButton shows it for a player in a clan. A click closes the leaderboard and the
    /// search and brings the main page back.
    /// </summary>
    SceneObject btnMainPage = null!;
    /// <summary>
    /// Appears once the search field holds more than white space. Clearing the field hides it
    /// directly.
    /// </summary>
    SceneObject btnClearClanSearch = null!;
    TextInput txtKeySearchClan = null!;
    Text txtGem = null!;
    Text txtGold = null!;
    Text txtClanCoin = null!;
    /// <summary>
    /// Follows no wallet event, unlike the three amounts before it: it is written when the player
    /// changes and when the tab is enabled.
    /// </summary>
    Text txtPrestige = null!;
    /// <summary>
    /// The player's own clan, placed outside the scroll so that it stays in view. Layout creates it
    /// with new because Ranked can be set only at creation.
    /// </summary>
    UIClanComp myClan = null!;
    UIClanMainPage mainPage = null!;

    /// <summary>
    /// The order of the two leaderboard tabs matters: OnClickChooseOption casts the tab's index
    /// straight to ClanSortOptions, so a label moved here would sort by the other value. The
    /// handler ignores an index other than 0 or 1, so a third tab would do nothing until it is
    /// allowed there.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image("Sprites/Currencies/icon_gem").Size(56f),
                        Skin.Label(out txtGem),
                        Ui.Image("Sprites/Currencies/icon_gold").Size(56f),
                        Skin.Label(out txtGold),
                        Ui.Image("Sprites/Currencies/img_clan_coin").Size(56f),
                        Skin.Label(out txtClanCoin),
                        Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.PRESTIGE, noFrame: true))
                            .Size(56f),
                        Skin.Label(out txtPrestige),
                        Ui.Plate(Plates.Card, Ui.Image("Sprites/Kit/kit_clan_shield").Size(44f))
                            .Name("btn_main_page")
                            .Size(64f)
                            .OnClick(OnClickedMainPage)
                            .Bind(out btnMainPage)
                            .Hidden()
                    )
                    .Gap(12f),
                Ui.Stack(
                        Ui.Column(
                                Ui.Row(
                                        Ui.Stack(
                                                Skin.Input(out txtKeySearchClan, "UI_SEARCH_CLAN_HINT")
                                                    .OnEdit(OnInputClanSearch),
                                                Skin.IconButton("btn_clear_search", "close", OnClickedClearClanSearch)
                                                    .Size(80f)
                                                    .At(Anchor.Right, -12f, 0f)
                                                    .Bind(out btnClearClanSearch)
                                                    .Hidden()
                                            )
                                            .Grow(),
                                        Skin.IconButton("btn_search_clan", "search", OnClickedSearchClan),
                                        Skin.IconButton("btn_refresh_search", "refresh", OnClickedRefreshSearch)
                                    )
                                    .Gap(16f),
                                Ui.Stack(Ui.Scroll(Ui.Column().Gap(14f).Rows(out pnlClans, Ui.View(new UIClanComp()))))
                                    .Grow()
                                    .Background(Plates.Well)
                                    .Padding(16f),
                                Skin.PrimaryButton("btn_create_clan", "UI_CREATE_CLAN", OnClickedCreateClanButton)
                                    .Bind(out btnCreateClan)
                            )
                            .Gap(Skin.Gap)
                            .Bind(out pnlSearchClan),
                        Ui.View(out mainPage).Bind(out pnlClanMainPage).Hidden(),
                        Ui.Column(
                                Skin.Tabs(OnClickChooseOption, "UI_CLAN_POINTS", "UI_HUNTING_POINTS"),
                                Ui.Scroll(
                                        Ui.Column()
                                            .Gap(14f)
                                            .Rows(out pnlLeaderboardContent, Ui.View(new UIClanComp { Ranked = true }))
                                    )
                                    .Grow()
                                    .Background(Plates.Well)
                                    .Padding(16f),
                                Ui.View(myClan = new UIClanComp { Ranked = true }),
                                Skin.SecondaryButton("btn_leaderboard_back", "UI_BACK", OnClickCancelClanLeaderboard)
                            )
                            .Gap(Skin.Gap)
                            .Bind(out pnlClanLeaderboard)
                            .Hidden()
                    )
                    .Grow()
            )
            .Gap(Skin.Gap)
            .Name("UIClanTab");
}
