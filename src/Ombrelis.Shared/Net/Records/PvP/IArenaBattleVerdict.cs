namespace Share.APIServer.Request;

/// <summary>Either arena's verdict on a battle: the result, the reward and both sides' new league points.</summary>
public interface IArenaBattleVerdict
{
    BattleResult BattleResult { get; set; }
    GiftPack? GiftPack { get; }
    int PlayerNewLP { get; set; }
    int PlayerLPChanged { get; set; }
    int OpponentNewLP { get; set; }
    int OpponentLPChanged { get; set; }
    long BattleId { get; set; }
}
