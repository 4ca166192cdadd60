using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The lost sigil challenge, where matched opponents are fought for the sigils of the seven races.</summary>
[MessagePackObject]
public sealed class EventLostSigil : MatchedOpponentEvent
{
    [Key(100), JsonProperty("b")]
    public int beastSigil;

    [Key(101), JsonProperty("e")]
    public int elfSigil;

    [Key(102), JsonProperty("g")]
    public int goblinSigil;

    [Key(103), JsonProperty("h")]
    public int humanSigil;

    [Key(104), JsonProperty("u")]
    public int undeadSigil;

    [Key(105), JsonProperty("d")]
    public int demonSigil;

    [Key(106), JsonProperty("god")]
    public int godSigil;

    [Key(107), JsonProperty("le")]
    public List<ExchangeItem> listExchangeItem = [];

    [Key(108), JsonProperty("o")]
    public PlayerBattleDataInfo curOpponentTeam = new();

    [Key(109), JsonProperty("co")]
    public PlayerMatchmakeProfile? curOpponentProfile;

    [Key(110), JsonProperty("lo")]
    public List<string> listOpponentIdMatched = [];

    [Key(111), JsonProperty("hf")]
    public bool hasFreeRefreshTicket;

    [Key(112), JsonProperty("lsm")]
    public LostSigilsMission? lostsigilsMission;

    protected override GameEventType EventType => GameEventType.Lost_Sigil;

    // The elf sigil has taken the key that other events store this under.
    [JsonProperty("endEventTrigger")]
    int StoredEndTrigger
    {
        get => endEventTrigger;
        set => endEventTrigger = value;
    }

    /// <summary>The sigils held of a race; 0 for anything that is not one of the seven.</summary>
    public int SigilsOf(ERace race) =>
        race switch
        {
            ERace.Beast => beastSigil,
            ERace.Elf => elfSigil,
            ERace.Goblin => goblinSigil,
            ERace.Human => humanSigil,
            ERace.Undead => undeadSigil,
            ERace.Demon => demonSigil,
            ERace.God => godSigil,
            _ => 0,
        };

    public override void ClearItem() =>
        beastSigil = elfSigil = goblinSigil = humanSigil = undeadSigil = demonSigil = godSigil = 0;

    protected override ref bool FreeRefreshTicket => ref hasFreeRefreshTicket;

    protected override List<ExchangeItem> ExchangeItems => listExchangeItem;

    protected override ref PlayerBattleDataInfo OpponentTeam => ref curOpponentTeam;

    protected override ref PlayerMatchmakeProfile? OpponentProfile => ref curOpponentProfile;

    protected override List<string> OpponentsMatched => listOpponentIdMatched;

    // The mission pass lives and ends with the event's window.
    public override void OnEndEvent()
    {
        base.OnEndEvent();
        lostsigilsMission?.Reset();
    }
}
