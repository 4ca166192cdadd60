/*
 * Fills a review row and handles the player's like or dislike of it. LoadReviewData takes the
 * review and draws it; a tap is turned into a new state plus the change to each count, which React
 * confirms if needed and sends. Only a successful answer alters the counts and colours, so a
 * failed request leaves the row as it was.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>One review: who wrote it and when, what they said, and how many liked or disliked it.</summary>
public sealed partial class UIReviewComp : View
{
    public string colorNormal = "#e2c59f";
    public string colorDate = "#85dce4";

    public ClientHeroRatingData? data;
    public int heroId;

    public string? GetReviewID() => data?.id;

    public void LoadReviewData(int _heroId, ClientHeroRatingData review)
    {
        (heroId, data) = (_heroId, review);
        txtName.Value = review.playerName ?? "";
        var written = review.rateDate.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);
        txtReview.Value = $"<color={colorDate}>{written}</color> {review.reviewContent}";
        UpdateLikeData();
    }

    public void UpdateLikeData()
    {
        if (data is null)
            return;
        txtNumLike.Value = data.likes.ToString(CultureInfo.InvariantCulture);
        txtNumDislike.Value = data.dislikes.ToString(CultureInfo.InvariantCulture);
        // A colour that comes back fully transparent would make the icon and count vanish, so
        // white is used instead.
        var normal = GameColorUtils.GetColorByStringHex(colorNormal) is { A: > 0 } parsed ? parsed : Color.White;
        var liked = data.reactState == ReviewReactState.LIKE;
        var disliked = data.reactState == ReviewReactState.DISLIKE;
        (txtNumLike.Color, imgLike.Color) = liked ? (Color.White, Color.White) : (normal, normal);
        imgBtnLike.Style = liked ? sprBtnYellow : sprBtnBrown;
        (txtNumDislike.Color, imgDislike.Color) = disliked ? (Color.White, Color.White) : (normal, normal);
        imgBtnDislike.Style = disliked ? sprBtnRed : sprBtnBrown;
    }

    /// <summary>
    /// Each arm gives the new state, the question to ask first, and the change to likes and
    /// dislikes. Liking a review the player had disliked turns 4 likes and 2 dislikes into 5 and 1;
    /// liking it again takes the like back, to 4 and 1. A first reaction has no question and is
    /// sent at once.
    /// </summary>
    public void OnClickedLike() =>
        React(
            data?.reactState switch
            {
                ReviewReactState.LIKE => (ReviewReactState.NONE, "UI_RH_CONFIRM_REVOKE_LIKE", -1, 0),
                ReviewReactState.DISLIKE => (ReviewReactState.LIKE, "UI_RH_CONFIRM_EDIT_REACTION", 1, -1),
                _ => (ReviewReactState.LIKE, null, 1, 0),
            }
        );

    public void OnClickedDislike() =>
        React(
            data?.reactState switch
            {
                ReviewReactState.DISLIKE => (ReviewReactState.NONE, "UI_RH_CONFIRM_REVOKE_DISLIKE", 0, -1),
                ReviewReactState.LIKE => (ReviewReactState.DISLIKE, "UI_RH_CONFIRM_EDIT_REACTION", -1, 1),
                _ => (ReviewReactState.DISLIKE, null, 0, 1),
            }
        );

    /// <summary>A change of mind is asked about first; the row counts the change itself until the list is drawn again.</summary>
    void React((ReviewReactState State, string? Question, int Likes, int Dislikes) change)
    {
        // With no review loaded the tap is dropped. Otherwise the review is captured here, so that
        // a row given another review before the answer comes still counts the change on the one
        // that was tapped.
        if (data is not { } review)
            return;
        if (change.Question is null)
            Send();
        else
            UIManager.ShowConfirmMessage(
                Localization.Get(change.Question),
                Localization.Get("UI_CONFIRM"),
                result =>
                {
                    if (result == MessageBox.DialogResult.Yes)
                        Send();
                    return true;
                }
            );

        void Send() =>
            ClientRateHeroManager.RequestReactReview(
                heroId,
                GameManager.PlayerMe.PlayerId,
                review.id ?? "",
                change.State,
                () =>
                {
                    // The answer has already replaced the hero's cached rating, but the list is
                    // not drawn again, so this row still holds the earlier review object. The
                    // change is added to that object, and the server's own counts appear at the
                    // next RenderReviews.
                    review.likes += change.Likes;
                    review.dislikes += change.Dislikes;
                    review.reactState = change.State;
                    UpdateLikeData();
                }
            );
    }
}
