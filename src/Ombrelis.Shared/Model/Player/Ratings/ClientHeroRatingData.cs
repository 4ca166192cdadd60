/*
 * Carries one review in two formats: MessagePack uses the numeric keys and JSON the short names,
 * so both must stay stable for stored or sent reviews to be read.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.RatingSystem;

/// <summary>One player's review of a hero.</summary>
[MessagePackObject]
public sealed class ClientHeroRatingData
{
    [Key(0), JsonProperty("pi")]
    public string? playerId;

    [Key(1), JsonProperty("n")]
    public string? playerName;

    [Key(2), JsonProperty("d")]
    public DateTime rateDate;

    [Key(3), JsonProperty("c")]
    public string? reviewContent;

    [Key(4), JsonProperty("l")]
    public int likes;

    [Key(5), JsonProperty("di")]
    public int dislikes;

    [Key(6), JsonProperty("s")]
    public ReviewReactState reactState;

    [Key(7), JsonProperty("i")]
    public string? id;
}

/// <summary>The reader's own reaction to a review.</summary>
public enum ReviewReactState
{
    /// <summary>
    /// Zero, and so the state of a review whose reaction was never set.
    /// </summary>
    NONE,
    LIKE,
    DISLIKE,
}
