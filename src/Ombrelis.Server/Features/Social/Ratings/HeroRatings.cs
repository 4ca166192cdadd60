namespace Ombrelis.Server.Features;

/// <summary>
/// Scores and reviews of heroes, one of each per player and hero, from those who hold the hero at level 60 or more.
/// Whoever scores, writes or reacts is the session's player, whatever the request names.
/// </summary>
[Handlers]
static class HeroRatings
{
    public const int LongestReview = 200;
    public const int LeastLevel = 60;
    const int KeptReviews = 50;

    /// <summary>How many residents score a hero, how many of them write, and the chance that one who scores writes.</summary>
    const int ResidentVoices = 40,
        ResidentReviews = 14;
    const double ChanceOfAReview = 0.5;

    /// <summary>Everything said of one hero.</summary>
    public sealed class Ledger
    {
        public Dictionary<string, int> scores = [];
        public List<ClientHeroRatingData> reviews = [];

        /// <summary>Review id, then reactor, then their reaction.</summary>
        public Dictionary<string, Dictionary<string, ReviewReactState>> reactions = [];

        /// <summary>Whether the residents who hold the hero have had their say.</summary>
        public bool heard;
    }

    /// <summary>Every player keeps a rating history, so that the rating dialog knows when the next score may come.</summary>
    [On(Moment.Login)]
    static void AtLogin(Player player) => player.Blocks.Activity.rateHero ??= new();

    static GetHeroRateResponse Read(Player player, GetHeroRateRequest request) =>
        new(request) { heroRating = AsSeenBy(player, LedgerOf(player, request.heroId)) };

    static ScoreHeroResponse Score(Player player, ScoreHeroRequest request)
    {
        Refuse.Unless(request.score is >= 1 and <= 5, PARAM_INVALID);
        var ledger = LedgerOf(player, request.heroId);
        var history = HistoryOf(player, request.heroId);
        Refuse.If(UtcTime.Now < history.canScoreAt, WRONG_REQUEST);
        ledger.scores[player.Id] = request.score;
        (history.score, history.canScoreAt) = (request.score, UtcTime.Tomorrow);
        return new(request) { aveScore = Average(ledger), numRated = ledger.scores.Count };
    }

    static ReviewHeroResponse Review(Player player, ReviewHeroRequest request)
    {
        var text = request.review?.Trim() ?? "";
        Refuse.If(text.Length is 0 or > LongestReview, PARAM_INVALID);
        var ledger = LedgerOf(player, request.heroId);
        var history = HistoryOf(player, request.heroId);
        // A player's new review takes the place of the old one, at most once a day.
        Refuse.If(UtcTime.Now < history.canReviewAt, WRONG_REQUEST);
        if (ledger.reviews.Find(review => review.playerId == player.Id) is { } old)
        {
            Refuse.If(old.rateDate.Date == UtcTime.Now.Date, WRONG_REQUEST);
            ledger.reviews.Remove(old);
            ledger.reactions.Remove(old.id ?? "");
        }
        Write(ledger, player, text);
        history.canReviewAt = UtcTime.Tomorrow;
        return new(request) { clientHeroRating = AsSeenBy(player, ledger) };
    }

    static void Write(Ledger ledger, Player author, string text)
    {
        ledger.reviews.Insert(
            0,
            new()
            {
                id = author.Id,
                playerId = author.Id,
                playerName = author.Name,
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
    }

    /// <summary>The player's own entry for the hero, made when first needed; only those who hold it well have one.</summary>
    static RateHeroCache HistoryOf(Player player, int heroId)
    {
        Refuse.Unless(HoldsWell(player, heroId), LOCK_FEATURE);
        var history = player.Blocks.Activity.rateHero ??= new();
        if (history.GetCachedByHeroId(heroId) is { } known)
            return known;
        RateHeroCache made = new() { heroId = heroId };
        history.rateCache.Add(made);
        return made;
    }

    /// <summary>At level 60 or more, or lent a level by resonance.</summary>
    static bool HoldsWell(Player player, int heroId)
    {
        var catalogId = ConfigTables.configHero.GetConfigRecordById(heroId)?.catalogId ?? "";
        var resonance = player.Blocks.Shop.shopResonate;
        return player
            .Inventory.OfItem(catalogId)
            .Exists(hero => PFHero.GetLevel(hero) >= LeastLevel || resonance.IsHeroResonating(hero.ItemInstanceId));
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
        Refuse.If(ConfigTables.configHero.GetConfigRecordById(heroId) is null, PARAM_INVALID);
        var ledger = player.Realm.Shared.Get<Ledger>($"{heroId}");
        if (!ledger.heard)
            HearResidents(player.Realm, ledger, heroId);
        return ledger;
    }

    /// <summary>
    /// The first time a hero's page is opened, the residents who hold it well score it, and some say a word of it, as
    /// though they had done so all along. Drawn from the realm's seed, so a store's residents always say the same.
    /// </summary>
    static void HearResidents(Realm realm, Ledger ledger, int heroId)
    {
        ledger.heard = true;
        var phrases = ServerTables.ConfigChatPhrase.OfKind(ConfigChatPhrase.Review);
        Random draw = new(unchecked(realm.Shared.Get<ResidentSeeding.Plan>().Seed * 31 + heroId));
        var said = 0;
        var name = ConfigTables.configHero.GetConfigRecordById(heroId)?.name ?? "";
        foreach (var resident in Server.Residents.Ids(realm.Db).Select(realm.RequirePlayer))
        {
            if (ledger.scores.Count >= ResidentVoices || !HoldsWell(resident, heroId))
                continue;
            ledger.scores[resident.Id] = draw.Next(3, 6);
            if (phrases.Count == 0 || said >= ResidentReviews || draw.NextDouble() >= ChanceOfAReview)
                continue;
            Write(ledger, resident, phrases[draw.Next(phrases.Count)].text.Replace("{hero}", name));
            ledger.reviews[0].rateDate = UtcTime.Now.AddDays(-draw.Next(1, 30)).AddMinutes(-draw.Next(1440));
            said++;
        }
        ledger.reviews.Sort((a, b) => b.rateDate.CompareTo(a.rateDate));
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
