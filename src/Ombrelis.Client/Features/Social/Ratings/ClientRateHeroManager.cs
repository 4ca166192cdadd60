namespace Ombrelis.Features.Social;

/// <summary>
/// What players think of each hero, as the server last told it: the average score, how many scored, and the reviews.
/// The rating dialog reads this cache and sends its scores, reviews and reactions through here.
/// </summary>
public sealed class ClientRateHeroManager : Singleton<ClientRateHeroManager>
{
    const int TimeOut = 5;

    static Dictionary<int, ClientHeroRating?>? _dictRating;

    /// <summary>Kept for the whole run, also across accounts: a hero's standing is the same for everyone.</summary>
    static Dictionary<int, ClientHeroRating?> dictRating => _dictRating ??= [];

    public ClientDataPlayer player => GameManager.PlayerMe;

    /// <summary>Takes the server's word for a hero, whole.</summary>
    public static void Hold(int heroId, ClientHeroRating? rating) => dictRating[heroId] = rating;

    public static Dictionary<string, ClientHeroRatingData>? GetHeroRateData(int heroId) =>
        dictRating.GetValueOrDefault(heroId)?.ratingData;

    public static float GetHeroScore(int heroId) => dictRating.GetValueOrDefault(heroId)?.avgScore ?? 0f;

    public static int GetNumRateHero(int heroId) => dictRating.GetValueOrDefault(heroId)?.numRate ?? 0;

    /// <summary>The loading indicator comes at once; the network hides it on any answer, this on success after the callback.</summary>
    public static void GetHeroRate(int heroId, Action callback)
    {
        UIManager.ShowLoading();
        Send(
            new GetHeroRateRequest(Instance.player.PlayerId, heroId),
            response =>
            {
                Hold(heroId, response.heroRating);
                callback();
                UIManager.HideLoading();
            }
        );
    }

    /// <summary>The name is the caller's to give but the server's to know: it is not sent.</summary>
    public static void RequestScoreHero(string _playerId, string _name, int _heroId, int _score, Action callback) =>
        Send(
            new ScoreHeroRequest(_playerId, _heroId, _score),
            response =>
            {
                var rating = dictRating.GetValueOrDefault(_heroId) ?? (dictRating[_heroId] = new());
                (rating.avgScore, rating.numRate) = (response.aveScore, response.numRated);
                callback();
            }
        );

    public static void RequestReviewHero(
        string _playerId,
        string _name,
        int _heroId,
        string _review,
        Action callback
    ) =>
        Send(
            new ReviewHeroRequest(_playerId, _name, _review, _heroId),
            response =>
            {
                Hold(_heroId, response.clientHeroRating);
                callback();
            }
        );

    public static void RequestReactReview(
        int _heroId,
        string _reactorId,
        string _rId,
        ReviewReactState _state,
        Action callback
    ) =>
        Send(
            new ReactReviewRequest(_heroId, _reactorId, _rId, _state),
            response =>
            {
                Hold(_heroId, response.clientHeroRating);
                callback();
            }
        );

    static void Send<TResponse>(INetRequest<TResponse> request, Action<TResponse> onSuccess)
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) => onSuccess(response),
            ServerErrorHandler.HandleError,
            timeOut: TimeOut
        );
}
