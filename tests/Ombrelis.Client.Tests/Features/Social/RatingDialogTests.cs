/*
 * Opens the hero rating dialog on scripted ratings and checks its paging, its review text, its
 * reaction questions and the way other dialogs close it. Each test scripts the answer to
 * GetHeroRateRequest first and then calls Open, since the dialog fills itself from that answer.
 * Rating makes the data, and Rows counts what is on show. Waits between steps let the host carry
 * out what a call has started.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;
using Ombrelis.Features.Runes;
using Ombrelis.Features.Social;
using Ombrelis.Features.Summon;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The rating dialog against a scripted server: paging through the reviews.</summary>
public sealed class RatingDialogTests : ConnectedTest
{
    const int Hero = 13;

    public RatingDialogTests() => Connect();

    /// <summary>
    /// Reviews are keyed by their own id and each is an hour older than the one before, so r0 is
    /// the newest. The number of ratings equals the number of reviews.
    /// </summary>
    static ClientHeroRating Rating(int reviews) =>
        new()
        {
            avgScore = 4f,
            numRate = reviews,
            ratingData = Enumerable
                .Range(0, reviews)
                .ToDictionary(
                    i => $"r{i}",
                    i => new ClientHeroRatingData
                    {
                        id = $"r{i}",
                        playerId = $"a1b2c3d4e5f6a7{i:00}",
                        playerName = $"Reader {i}",
                        reviewContent = "Worth the climb.",
                        rateDate = UtcTime.Now.AddHours(-i),
                    }
                ),
        };

    /// <summary>
    /// Fails if anything but the rating dialog ends up on top.
    /// </summary>
    PopupRateHero Open()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupRateHero,
            new PopupRateHero.Param { configHero = GameConfigManager.configHero.GetConfigRecordById(Hero) }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupRateHero>(UIManager.Instance.GetTopDialogShowing());
    }

    static int Rows(PopupRateHero dialog) =>
        dialog.SceneObject.GetComponentsInChildren<UIReviewComp>().Count(row => row.SceneObject.ActiveInHierarchy);

    [Theory]
    // Every dialog that opens the rating closes it by name.
    [InlineData(typeof(PopupHeroInfo))]
    [InlineData(typeof(PopupNewHero))]
    [InlineData(typeof(PopupHeroRuneInfo))]
    public void TheDialogsThatOpenTheRatingCloseItByName(Type opener)
    {
        Api.On<GetHeroRateRequest>(request => new GetHeroRateResponse(request) { heroRating = Rating(0) });
        Open();

        // The handler is found by its exact name, and GetMethod sees only public methods, so
        // renaming or hiding it in one of these dialogs fails here.
        var close = opener.GetMethod("onExitRateButtonClicked");
        Assert.NotNull(close);
        // The opener is a bare instance that was never shown, so the handler must close the rating
        // without relying on its own dialog's scene.
        close.Invoke(Activator.CreateInstance(opener), null);
        Host.Wait(0.5f);

        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupRateHero));
    }

    [Fact]
    public void MoreReviewsAreOfferedAtTheFootOfTheListUntilAllAreShown()
    {
        // Fifteen reviews make one full page of 10 and a rest of 5, so a single tap for more
        // reaches the end.
        Api.On<GetHeroRateRequest>(request => new GetHeroRateResponse(request) { heroRating = Rating(15) });
        var dialog = Open();
        Assert.Equal(10, Rows(dialog));

        var list = dialog.SceneObject.GetComponentsInChildren<ScrollView>().Single();
        // The long upward drag brings the list to its foot, where the offer of more reviews
        // stands, before the tap.
        Host.Drag(list.RectTransform.ScreenRect.Center, list.RectTransform.ScreenRect.Center + new Vector2(0f, 3000f));
        Host.Wait(1f);
        Tap("UI_RH_MORE");
        Host.Wait(0.5f);

        Assert.Equal(15, Rows(dialog));
        Assert.False(Shows("UI_RH_MORE"));
    }

    [Fact]
    public void AReviewOpensWithTheDayItWasWrittenInItsOwnColour()
    {
        var rating = Rating(1);
        // A fixed day replaces the one counted from the present, so the expected text can be
        // written out.
        rating.ratingData!["r0"].rateDate = new DateTime(2026, 3, 5, 18, 0, 0, DateTimeKind.Utc);
        Api.On<GetHeroRateRequest>(request => new GetHeroRateResponse(request) { heroRating = rating });
        var dialog = Open();

        var row = dialog
            .SceneObject.GetComponentsInChildren<UIReviewComp>()
            .First(row => row.SceneObject.ActiveInHierarchy);
        // The text's raw value still carries the colour tag, while VisibleTexts, checked next,
        // gives the same line without it.
        Assert.Equal(
            ["Reader 0", "<color=#85dce4>05.03.2026</color> Worth the climb."],
            row.SceneObject.GetComponentsInChildren<Text>().Take(2).Select(text => text.Value)
        );
        Assert.Contains("05.03.2026 Worth the climb.", VisibleTexts());
    }

    // Taking back or changing a reaction asks first, under the confirmation's own caption.
    [Theory]
    [InlineData(ReviewReactState.LIKE, true, "UI_RH_CONFIRM_REVOKE_LIKE")]
    [InlineData(ReviewReactState.DISLIKE, true, "UI_RH_CONFIRM_EDIT_REACTION")]
    [InlineData(ReviewReactState.DISLIKE, false, "UI_RH_CONFIRM_REVOKE_DISLIKE")]
    public void AChangeOfReactionIsAskedUnderTheConfirmationsCaption(ReviewReactState held, bool like, string question)
    {
        var rating = Rating(1);
        // The reaction is set before the dialog opens, so the row is built with it already held.
        rating.ratingData!["r0"].reactState = held;
        Api.On<GetHeroRateRequest>(request => new GetHeroRateResponse(request) { heroRating = rating });
        var row = Open()
            .SceneObject.GetComponentsInChildren<UIReviewComp>()
            .First(row => row.SceneObject.ActiveInHierarchy);

        // Pressing the reaction already held asks about revoking it. Pressing like while a dislike
        // is held asks about changing it instead.
        if (like)
            row.OnClickedLike();
        else
            row.OnClickedDislike();
        Host.Wait(0.5f);

        Assert.True(Shows(question));
        Assert.True(Shows("UI_CONFIRM"));
    }
}
