/*
 * Controls which of the four comeback tabs is shown. Shown picks the first tab from the dialog's
 * parameter, and later clicks go through the same Show methods, all of which end in Switch. Switch
 * remembers the current tab in showingTab, loads the panel, hides the rest and sets the title.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// The welcome for a returning player: a monthly card at a returning price, clans to join, friends to find again and
/// the heroes others are building. Opening it tells the server the player has seen what it recommends.
/// </summary>
public sealed partial class PopupEventComeback : UIDialog
{
    public enum ShowingTab
    {
        NONE = 0,
        OFFER = 1,
        CLAN = 2,
        FRIEND = 3,
        HERO = 4,
    }

    public ShowingTab showingTab = ShowingTab.NONE;
    public UIDirection param;

    public override void Shown()
    {
        base.Shown();
        if (Parameter is UIDirection direction)
        {
            param = direction;
            // Only this direction changes the opening tab; any other opens on the offer. The early
            // return also skips MarkAsSeenRecommend, so opening at the heroes sends no such
            // request.
            if (direction == UIDirection.EVENT_COMEBACK_HERO)
            {
                ShowPopularHeroes();
                return;
            }
        }
        else
            param = UIDirection.EVENT_COMEBACK_FRIEND;
        ShowOffer();
        MarkAsSeenRecommend();
    }

    public void ShowOffer() =>
        Switch(ShowingTab.OFFER, uiOffer.ShowOffer, pnlOffer, imgOfferHighlight, "UI_MONTHLY_CARD_OFFER");

    public void ShowSuggestedClans() =>
        Switch(ShowingTab.CLAN, uiClan.ShowClans, pnlClan, imgClanHighlight, "UI_WORK_TOGETHER");

    public void ShowSuggestesFriends() =>
        Switch(ShowingTab.FRIEND, uiFriend.ShowFriends, pnlFriend, imgFriendHighlight, "UI_MORE_FRIENDS_MORE_FUN");

    public void ShowPopularHeroes() =>
        Switch(ShowingTab.HERO, uiHero.ShowPopularHeroes, pnlHero, imgHeroHighlight, "UI_POPULAR_HEROES");

    void Switch(ShowingTab tab, Action fill, SceneObject panel, SceneObject highlight, string title)
    {
        // A click on the current tab does nothing, so its content isn't loaded again. NONE matches
        // no tab, which lets the first switch through.
        if (showingTab == tab)
            return;
        showingTab = tab;
        fill();
        // Has to precede the two activations below, as it hides every panel and highlight,
        // including the ones about to be shown.
        ResetPanelsAndToggles();
        panel.SetActive(true);
        highlight.SetActive(true);
        txtTitle.Value = Localization.Get(title);
    }

    public void ResetPanelsAndToggles()
    {
        foreach (var each in new[] { pnlOffer, pnlClan, pnlFriend, pnlHero })
            each.SetActive(false);
        foreach (var each in new[] { imgOfferHighlight, imgClanHighlight, imgFriendHighlight, imgHeroHighlight })
            each.SetActive(false);
        imgDecorOffer.SetActive(false);
    }

    public static void MarkAsSeenRecommend() =>
        ServerAPINetwork.SendRequest(
            new MarkAsSeenRecommendRequest(),
            (_, _) => { },
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    public void OnClickedMonthly()
    {
        ShowOffer();
        // Set after ShowOffer because a real switch hides the sparkle during its reset. If the
        // offer is already open, Switch returns early and this line still shows it.
        imgDecorOffer.SetActive(true);
    }

    public void OnClickedClan() => ShowSuggestedClans();

    public void OnClickedFriend() => ShowSuggestesFriends();

    public void OnClickedHeroes() => ShowPopularHeroes();
}
