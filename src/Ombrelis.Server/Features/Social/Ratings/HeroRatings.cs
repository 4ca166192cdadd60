namespace Ombrelis.Server.Features;

/// <summary>
/// Scores and reviews of heroes, one of each per player and hero. Whoever scores, writes or reacts is the session's
/// player, whatever the request names.
/// </summary>
[Handlers]
static class HeroRatings
{
    public const int LongestReview = 200;
    const int KeptReviews = 50;

    /// <summary>Everything said of one hero.</summary>
    public sealed class Ledger
    {
        public Dictionary<string, int> scores = [];
        public List<ClientHeroRatingData> reviews = [];

        /// <summary>Review id, then reactor, then their reaction.</summary>
        public Dictionary<string, Dictionary<string, ReviewReactState>> reactions = [];
    }

    static GetHeroRateResponse Read(Player player, GetHeroRateRequest request) =>
        new(request) { heroRating = AsSeenBy(player, LedgerOf(player, request.heroId)) };

    static ScoreHeroResponse Score(Player player, ScoreHeroRequest request)
    {
        Refuse.Unless(request.score is >= 1 and <= 5, PARAM_INVALID);
        var ledger = LedgerOf(player, request.heroId);
        ledger.scores[player.Id] = request.score;
        return new(request) { aveScore = Average(ledger), numRated = ledger.scores.Count };
    }

    static ReviewHeroResponse Review(Player player, ReviewHeroRequest request)
    {
        var text = request.review?.Trim() ?? "";
        Refuse.If(text.Length is 0 or > LongestReview, PARAM_INVALID);
        var ledger = LedgerOf(player, request.heroId);
        // A player's new review takes the place of the old one, at most once a day.
        if (ledger.reviews.Find(review => review.playerId == player.Id) is { } old)
        {
            Refuse.If(old.rateDate.Date == UtcTime.Now.Date, WRONG_REQUEST);
            ledger.reviews.Remove(old);
            ledger.reactions.Remove(old.id ?? "");
        }
        ledger.reviews.Insert(
            0,
            new()
            {
                id = player.Id,
                playerId = player.Id,
                playerName = player.Name,
                rateDate = UtcTime.Now,
                reviewContent = ChatUtils.FilterWord(
                    ConfigBadWord.GetListBadWordsByLanguage(ChatRules.DefaultLanguage),
                    text,
                    "*"
                ),
            }
        );
        foreach (var dropped in ledger.reviews.Skip(KeptReviews).ToList())
        {
            ledger.reviews.Remove(dropped);
            ledger.reactions.Remove(dropped.id ?? "");
        }
        return new(request) { clientHeroRating = AsSeenBy(player, ledger) };
    }

    static ReactReviewResponse React(Player player, ReactReviewRequest request)
    {
        Refuse.Unless(Enum.IsDefined(request.reactState), PARAM_INVALID);
        var ledger = LedgerOf(player, request.heroId);
        var review = ledger.reviews.Find(review => review.id == request.reviewId);
        Refuse.If(review is null || review.playerId == player.Id, WRONG_REQUEST);
        var reactions = ledger.reactions.TryGetValue(review!.id!, out var found)
            ? found
            : ledger.reactions[review.id!] = [];
        if (request.reactState == ReviewReactState.NONE)
            reactions.Remove(player.Id);
        else
            reactions[player.Id] = request.reactState;
        review.likes = reactions.Values.Count(state => state == ReviewReactState.LIKE);
        review.dislikes = reactions.Values.Count(state => state == ReviewReactState.DISLIKE);
        return new(request) { clientHeroRating = AsSeenBy(player, ledger) };
    }

    static Ledger LedgerOf(Player player, int heroId)
    {
        Refuse.If(GameConfigManager.configHero.GetConfigRecordById(heroId) is null, PARAM_INVALID);
        return player.Realm.Shared.Get<Ledger>($"{heroId}");
    }

    static float Average(Ledger ledger) =>
        ledger.scores.Count == 0 ? 0f : (float)ledger.scores.Values.Sum() / ledger.scores.Count;

    /// <summary>The reviews with the reader's own reaction to each.</summary>
    static ClientHeroRating AsSeenBy(Player reader, Ledger ledger) =>
        new()
        {
            avgScore = Average(ledger),
            numRate = ledger.scores.Count,
            ratingData = ledger.reviews.ToDictionary(
                review => review.id!,
                review => new ClientHeroRatingData
                {
                    id = review.id,
                    playerId = review.playerId,
                    playerName = review.playerName,
                    rateDate = review.rateDate,
                    reviewContent = review.reviewContent,
                    likes = review.likes,
                    dislikes = review.dislikes,
                    reactState =
                        ledger.reactions.GetValueOrDefault(review.id!)?.GetValueOrDefault(reader.Id)
                        ?? ReviewReactState.NONE,
                }
            ),
        };
}
