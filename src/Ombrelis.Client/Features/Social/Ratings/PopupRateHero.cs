using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>
/// What players think of a hero: the average score, how many scored, and their reviews by date, by popularity or the
/// player's own, ten more at a time. A player who holds the hero at level 60 may score it and write of it.
/// </summary>
public sealed partial class PopupRateHero : UIDialog
{
    public enum SortType
    {
        Latest = 0,
        Popular = 1,
        Mine = 2,
    }

    public sealed class Param
    {
        public ConfigHeroRecord? configHero;
    }

    const int PageSize = 10;
    const int LeastLevel = 60;
    const float CloseSeconds = 0.2f;

    public readonly int hashCloseAnim = Animator.Hash("PopupRateHero_Close");

    public SortType currentSort;
    public int maxRenderReview = PageSize;
    ConfigHeroRecord? configHero;
    bool locked = true;

    public int heroId => configHero?.id ?? 0;
    public float heroScore => ClientRateHeroManager.GetHeroScore(heroId);
    public int numScored => ClientRateHeroManager.GetNumRateHero(heroId);
    public Dictionary<string, ClientHeroRatingData>? listReviews => ClientRateHeroManager.GetHeroRateData(heroId);
    public RateHero? model => player.Data.KeyActivity.rateHero;
    public ClientDataPlayer player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(RateHeroMessage.OnHeroReviewComplete, RenderReviews);
        MessageBus.Subscribe(RateHeroMessage.OnHeroScoreComplete, RenderHeroScore);
        configHero = (Parameter as Param)?.configHero;
        currentSort = SortType.Latest;
        CanvasAlpha = 1f;
        // The dialog fills itself once the server has answered; until then it shows what it showed last.
        ClientRateHeroManager.GetHeroRate(heroId, Setup);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(RateHeroMessage.OnHeroReviewComplete, RenderReviews);
        MessageBus.Unsubscribe(RateHeroMessage.OnHeroScoreComplete, RenderHeroScore);
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        MessageBus.Send(RateHeroMessage.OnCloseRateHero);
    }

    /// <summary>The close motion fades the dialog out; the dialog closes as it ends.</summary>
    public void OnClickedClose() => PlayAnimation(hashCloseAnim);

    void PlayAnimation(int state)
    {
        if (state != hashCloseAnim)
            return;
        this.KillTweens();
        Tween.To(this, () => CanvasAlpha, alpha => CanvasAlpha = alpha, 0f, CloseSeconds).OnComplete(CloseDialog);
    }

    /// <summary>Fills the dialog from what is held of the hero's rating, as the server's answer does.</summary>
    public void Setup()
    {
        maxRenderReview = PageSize;
        RenderHeroScore();
        RenderReviews();
        RenderButtonFunctions();
    }

    void RenderHeroScore()
    {
        txtAveScore.Value =
            numScored != 0
                ? string.Format(CultureInfo.InvariantCulture, "{0:0.#}", heroScore)
                : Localization.Get("UI_RH_NOT_YET_RATE");
        txtNumScore.Value = numScored.ToString(CultureInfo.InvariantCulture);
    }

    void RenderReviews()
    {
        var (reviews, title) = Sorted(
            listReviews?.Values ?? Enumerable.Empty<ClientHeroRatingData>(),
            currentSort,
            player.PlayerId
        );
        txtSortType.Value = Localization.Get(title);
        var shown = reviews.Take(maxRenderReview).ToList();
        pnlContentReviews.Show(shown, (row, review) => row.LoadReviewData(heroId, review));
        more = reviews.Count > shown.Count;
        txtEmpty.Value = listReviews is { Count: > 0 } ? "" : Localization.Get("UI_RH_BE_FIRST_REVIEW");
        OnScroll(scroll.NormalizedPosition);
    }

    /// <summary>The reviews in the sort's order, stable so that equals keep the server's order, and the sort's title.</summary>
    public static (List<ClientHeroRatingData> Reviews, string Title) Sorted(
        IEnumerable<ClientHeroRatingData> reviews,
        SortType sort,
        string? me
    ) =>
        sort switch
        {
            SortType.Mine => ([.. reviews.Where(review => review.playerId == me)], "UI_RH_MY_REVIEW"),
            SortType.Popular => (
                [.. reviews.OrderByDescending(review => review.likes + review.dislikes)],
                "UI_RH_POPULAR_REVIEW"
            ),
            _ => ([.. reviews.OrderByDescending(review => review.rateDate)], "UI_RH_LASTEST_REVIEW"),
        };

    /// <summary>More reviews wait below: the button shows once the list is scrolled to its end.</summary>
    bool more;

    public void OnScroll(Vector2 position) => btnMore.SetActive(more && position.Y <= 0f);

    public void OnClickedLoadMore()
    {
        maxRenderReview += PageSize;
        RenderReviews();
        scroll.RectTransform.RebuildLayout();
        scroll.VerticalPosition = 0f;
    }

    public void OnClickedViewLatest() => ViewBy(SortType.Latest);

    public void OnClickedViewPopular() => ViewBy(SortType.Popular);

    public void OnClickedViewMine() => ViewBy(SortType.Mine);

    public void OnClickedSortMenu() => pnlOptionSort.SetActive(!pnlOptionSort.ActiveSelf);

    void ViewBy(SortType sort)
    {
        currentSort = sort;
        RenderReviews();
        pnlOptionSort.SetActive(false);
    }

    void RenderButtonFunctions()
    {
        var best = player
            .Inventory.GetListHeroesInstance()
            .Where(hero => hero.ItemId == configHero?.catalogId)
            .Select(player.GetLevelHero)
            .DefaultIfEmpty(0)
            .Max();
        locked = best < LeastLevel;
        imgBtnScore.Grey = locked;
        imgBtnReview.Grey = locked;
    }

    public void OnClickedScoreHero()
    {
        if (Refusal(rating => rating.canScoreAt, "UI_RH_HERO_SCORE_LOCK") is { } refusal)
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
        else
            pnlScoreHero.Show(heroId);
    }

    public void OnClickedReviewHero()
    {
        if (Refusal(rating => rating.canReviewAt, "UI_RH_HERO_REVIEW_LOCK") is { } refusal)
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
        else
            pnlReviewHero.Show(heroId);
    }

    /// <summary>Why the player may not score or write now, or none when they may.</summary>
    string? Refusal(Func<RateHeroCache, DateTime> nextAllowed, string lockTerm)
    {
        if (locked)
            return "UI_CANT_RATE_UNTIL_LEVEL_60";
        if (model is not { } history)
            return lockTerm;
        return history.GetCachedByHeroId(heroId) is { } rating && UtcTime.Now < nextAllowed(rating) ? lockTerm : null;
    }
}
