/*
 * Stores the player's progress in the cake challenge and lends it to MatchedOpponentEvent through
 * the overridden properties. The fields stay here because their MessagePack keys and JSON names
 * belong to this event; a key is a position in the written data, so renumbering one would make
 * stored values land in another field.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The cake challenge, where matched opponents are fought for four kinds of cake.</summary>
[MessagePackObject]
public sealed class EventCake : MatchedOpponentEvent
{
    [Key(100), JsonProperty("0")]
    public int cake1;

    [Key(101), JsonProperty("1")]
    public int cake2;

    [Key(102), JsonProperty("2")]
    public int cake3;

    [Key(103), JsonProperty("3")]
    public int cake4;

    [Key(108), JsonProperty("4")]
    public List<ExchangeItem> listExchangeItem = [];

    [Key(109), JsonProperty("5")]
    public PlayerBattleDataInfo curOpponentTeam = new();

    [Key(110), JsonProperty("6")]
    public PlayerMatchmakeProfile? curOpponentProfile;

    [Key(111), JsonProperty("7")]
    public List<string> listOpponentIdMatched = [];

    [Key(112), JsonProperty("8")]
    public bool hasFreeRefreshTicket;

    protected override GameEventType EventType => GameEventType.Cake;

    /// <summary>
    /// Returned by ref so that the base class can assign the stored field itself. The list
    /// properties allow changes to the contents but not a replacement of the list.
    /// </summary>
    protected override ref bool FreeRefreshTicket => ref hasFreeRefreshTicket;

    protected override List<ExchangeItem> ExchangeItems => listExchangeItem;

    protected override ref PlayerBattleDataInfo OpponentTeam => ref curOpponentTeam;

    protected override ref PlayerMatchmakeProfile? OpponentProfile => ref curOpponentProfile;

    protected override List<string> OpponentsMatched => listOpponentIdMatched;

    /// <summary>
    /// Empties the four cake counts and leaves exchanges and opponents as they are.
    /// </summary>
    public override void ClearItem() => cake1 = cake2 = cake3 = cake4 = 0;
}
