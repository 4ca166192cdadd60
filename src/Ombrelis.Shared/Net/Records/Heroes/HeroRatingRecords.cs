/*
 * Carries a hero's public rating: fetching it, posting a review, giving a score and reacting to a
 * review. Each request names the hero by heroId, a number, where the growth messages use an
 * instance id string. Fetching, reviewing and reacting answer with a ClientHeroRating, so a change
 * to that type reaches three responses, while scoring answers with two plain numbers. As
 * elsewhere, a response takes its request in order to build its header, and its result fields are
 * set afterwards.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Fetches a hero's score and reviews.</summary>
[MessagePackObject, Command(NetAPICommand.RATING_HERO_GET_RATING)]
public sealed class GetHeroRateRequest(string? playerId, int heroId)
    : INetData(DeclaredHeader<GetHeroRateRequest>(ENetType.REQUEST)),
        INetRequest<GetHeroRateResponse>
{
    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public int heroId = heroId;
}

[MessagePackObject]
public sealed class GetHeroRateResponse : INetData, INetResponse
{
    /// <summary>
    /// Null unless the answering code assigns it, so a reader must allow for an answer without a
    /// rating.
    /// </summary>
    [Key(0)]
    public ClientHeroRating? heroRating;

    public GetHeroRateResponse()
        : base(new ResponseHeader()) { }

    public GetHeroRateResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Posts a review of a hero.</summary>
[MessagePackObject, Command(NetAPICommand.RATING_HERO_REVIEW_HERO)]
public sealed class ReviewHeroRequest(string? playerId, string? playerName, string? review, int heroId)
    : INetData(DeclaredHeader<ReviewHeroRequest>(ENetType.REQUEST)),
        INetRequest<ReviewHeroResponse>
{
    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public string? playerName = playerName;

    [Key(2)]
    public string? review = review;

    [Key(3)]
    public int heroId = heroId;

    /// <summary>
    /// All three strings must be present: an empty review fails even when the player id and name
    /// are set. The test stops at the first one missing, and heroId does not enter into it.
    /// </summary>
    public override bool IsValid() =>
        !string.IsNullOrEmpty(playerId) && !string.IsNullOrEmpty(playerName) && !string.IsNullOrEmpty(review);
}

[MessagePackObject]
public sealed class ReviewHeroResponse : INetData, INetResponse
{
    /// <summary>
    /// Lets the reviewer refresh the rating from this answer, without sending a GetHeroRateRequest
    /// afterwards.
    /// </summary>
    [Key(0)]
    public ClientHeroRating? clientHeroRating;

    public ReviewHeroResponse()
        : base(new ResponseHeader()) { }

    public ReviewHeroResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Gives a hero a score.</summary>
[MessagePackObject, Command(NetAPICommand.RATING_HERO_RATE_HERO)]
public sealed class ScoreHeroRequest(string? playerId, int heroId, int score)
    : INetData(DeclaredHeader<ScoreHeroRequest>(ENetType.REQUEST)),
        INetRequest<ScoreHeroResponse>
{
    /// <summary>
    /// C# makes every other constructor go through the primary one, so this passes null, 0 and 0
    /// and still gets the declared request header. The fields are public and can be filled in
    /// afterwards.
    /// </summary>
    public ScoreHeroRequest()
        : this(default, default, default) { }

    [Key(0)]
    public string? playerId = playerId;

    [Key(1)]
    public int heroId = heroId;

    [Key(2)]
    public int score = score;
}

[MessagePackObject]
public sealed class ScoreHeroResponse : INetData, INetResponse
{
    /// <summary>
    /// Travels with numRated in place of a full ClientHeroRating, so this answer brings no reviews
    /// with it.
    /// </summary>
    [Key(0)]
    public float aveScore;

    [Key(1)]
    public int numRated;

    public ScoreHeroResponse()
        : base(new ResponseHeader()) { }

    public ScoreHeroResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Likes or dislikes a review.</summary>
[MessagePackObject, Command(NetAPICommand.RATING_HERO_REACT_REVIEW)]
public sealed class ReactReviewRequest(int heroId, string? reactorId, string? reviewId, ReviewReactState reactState)
    : INetData(DeclaredHeader<ReactReviewRequest>(ENetType.REQUEST)),
        INetRequest<ReactReviewResponse>
{
    /// <summary>
    /// Passes the defaults on to the primary constructor: null ids, hero 0 and whichever
    /// ReviewReactState has the value 0.
    /// </summary>
    public ReactReviewRequest()
        : this(default, default, default, default) { }

    [Key(0)]
    public int heroId = heroId;

    [Key(1)]
    public string? reactorId = reactorId;

    [Key(2)]
    public string? reviewId = reviewId;

    [Key(3)]
    public ReviewReactState reactState = reactState;

    /// <summary>
    /// Turns on reactorId alone, so an object from the empty constructor fails until that field is
    /// set.
    /// </summary>
    public override bool IsValid() => !string.IsNullOrEmpty(reactorId);
}

[MessagePackObject]
public sealed class ReactReviewResponse : INetData, INetResponse
{
    [Key(0)]
    public ClientHeroRating? clientHeroRating;

    public ReactReviewResponse()
        : base(new ResponseHeader()) { }

    public ReactReviewResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}
