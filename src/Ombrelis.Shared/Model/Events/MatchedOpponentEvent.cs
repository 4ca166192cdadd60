namespace Share.APIServer.Data.Entities;

/// <summary>
/// An event where matched opponents are fought for its items and the items are exchanged for rewards: a free refresh
/// every day, the opponent met and the ones already matched forgotten each day, everything given up at its end. Each
/// kind keeps its fields under its own keys and names, and hands them to these steps.
/// </summary>
public abstract class MatchedOpponentEvent : ScheduledEvent
{
    protected abstract ref bool FreeRefreshTicket { get; }

    protected abstract List<ExchangeItem> ExchangeItems { get; }

    protected abstract ref PlayerBattleDataInfo OpponentTeam { get; }

    protected abstract ref PlayerMatchmakeProfile? OpponentProfile { get; }

    protected abstract List<string> OpponentsMatched { get; }

    /// <summary>Gives up every item the event's fights have won.</summary>
    public abstract void ClearItem();

    public override void OnInitEvent()
    {
        base.OnInitEvent();
        FreeRefreshTicket = true;
        ExchangeItems.Clear();
    }

    public override void OnDailyReset()
    {
        base.OnDailyReset();
        FreeRefreshTicket = true;
        ForgetOpponents();
    }

    public override void OnEndEvent()
    {
        base.OnEndEvent();
        ClearItem();
        ExchangeItems.Clear();
        ForgetOpponents();
    }

    /// <summary>Takes the opponent the player is to fight next, with the team they defend with.</summary>
    public void Meet(PlayerMatchmakeProfile? profile, PlayerBattleDataInfo team)
    {
        OpponentProfile = profile;
        OpponentTeam = team;
    }

    /// <summary>Puts an opponent behind, among those not to be matched again today, and meets nobody.</summary>
    public void PassOver(string opponentId)
    {
        OpponentsMatched.Add(opponentId);
        OpponentProfile = null;
        OpponentTeam = new();
    }

    void ForgetOpponents()
    {
        OpponentProfile = null;
        OpponentTeam = new();
        OpponentsMatched.Clear();
    }
}
