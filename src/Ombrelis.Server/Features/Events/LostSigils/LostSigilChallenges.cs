using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The lost-sigil challenge: a few fights a day against matched players, each fight won by the server's own fight of it
/// (<see cref="Challengers.Judge"/>) paying one sigil for every hero of a race in the team that the server stored at
/// its begin.
/// </summary>
[Handlers]
static class LostSigilChallenges
{
    /// <summary>The fight begun and not yet reported, with the races of its saved line-up.</summary>
    sealed class SigilFight
    {
        public int eventId;
        public string opponentId = "";

        /// <summary>When the window the fight was begun in opened.</summary>
        public DateTime windowOpened;
        public List<ERace> races = [];
    }

    static LostSigilUpdateOpponentFormationResponse Match(
        Player player,
        LostSigilUpdateOpponentFormationRequest request
    )
    {
        var sigils = Playing(player, out _);
        var (profile, team) = Challengers.LookUp(
            player,
            request.opponentProfile?.playFabId,
            GameMode.EVENT_LOST_SIGIL,
            sigils.listOpponentIdMatched
        );
        sigils.Meet(profile, team);
        return new(request);
    }

    static LostSigilRefreshOpponentResponse Refresh(Player player, LostSigilRefreshOpponentRequest request)
    {
        var sigils = Playing(player, out _);
        var current = sigils.curOpponentProfile?.playFabId ?? throw new Refusal(ARENA_OPPONENT_ID_INVALID);
        player.Wallet.Spend(GEM, GameFormula.GemCostToRefreshLostSigil);
        sigils.PassOver(current);
        return new(request);
    }

    static LostSigilBeginResponse Begin(Player player, LostSigilBeginRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.EVENT_LOST_SIGIL,
            request,
            () =>
            {
                var sigils = Playing(player, out var row);
                Refuse.Unless(sigils.countDailyActive < row.maxDailyActive, CAMPAIGN_STAGE_DAILY_LIMITED);
                var opponent = sigils.curOpponentProfile?.playFabId ?? throw new Refusal(ARENA_OPPONENT_ID_INVALID);
                var races = Challengers.RacesOf(player, player.Blocks.Formation.evtLostSigilFormation);
                Refuse.If(races.Count == 0, NOT_ENOUGH_HERO_TO_START_BATTLE);
                sigils.countDailyActive++;
                var fight = player.Private.Get<SigilFight>();
                (fight.eventId, fight.opponentId, fight.races) = (row.id, opponent, races);
                fight.windowOpened = EventCalendar.Open(GameEventType.Lost_Sigil)?.OpensAt ?? default;
                return new(request)
                {
                    opponentTeam = sigils.curOpponentTeam.listHeroes,
                    seed = Challengers.Judge(player, GameMode.EVENT_LOST_SIGIL, opponent),
                };
            }
        );

    static LostSigilCompletedResponse Complete(Player player, LostSigilCompletedRequest request)
    {
        if (
            JudgedFights.Recorded<LostSigilCompletedResponse>(player, GameMode.EVENT_LOST_SIGIL, request) is
            { } recorded
        )
            return recorded;
        var fight = player.Private.Get<SigilFight>();
        Refuse.If(fight.eventId == 0, BATTLE_SESSION_IS_NULL);
        // Its window has closed: what it won would land on a later window's fresh record. Its day's challenge went with it.
        if (LateCompletions.AfterWindow(GameEventType.Lost_Sigil, fight.windowOpened))
        {
            fight.eventId = 0;
            return LateCompletions.Refused(new LostSigilCompletedResponse(request), END_EVENT);
        }
        var sigils = Joined(player, out var row);
        Refuse.Unless(fight.eventId == row.id, BATTLE_SESSION_IS_NULL);
        var won = JudgedFights
            .Close(player, GameMode.EVENT_LOST_SIGIL, BATTLE_SESSION_IS_NULL, request.result, request.sync)
            .Won;
        var races = fight.races;
        fight.eventId = 0;
        fight.races = [];
        sigils.PassOver(fight.opponentId);
        GiftPack gift = new();
        if (won)
        {
            // Sigils are counters of the event, not items: the gift only tells the player what came.
            foreach (var group in races.GroupBy(race => race))
            {
                Chests.AddSigils(sigils, group.Key, group.Count());
                gift.AddItem($"sigil_{group.Key}", group.Count());
            }
        }
        return new(request) { giftPack = gift };
    }

    /// <summary>The challenge begun and never reported, settled at the server's fight of it.</summary>
    public static LostSigilCompletedResponse Unreported(Player player, KeptFight kept) =>
        Complete(
            player,
            new LostSigilCompletedRequest(
                JudgedFights.ResultOf(kept),
                [.. player.Private.Get<SigilFight>().races.Select(race => (int)race)]
            )
        );

    static EventLostSigil Playing(Player player, out ConfigEventRecord row)
    {
        row = EventWindows.Playing(player, GameEventType.Lost_Sigil, ref player.Blocks.Event.lostSigil);
        return player.Blocks.Event.lostSigil;
    }

    static EventLostSigil Joined(Player player, out ConfigEventRecord row)
    {
        row = EventWindows.Joined(player, GameEventType.Lost_Sigil, ref player.Blocks.Event.lostSigil);
        return player.Blocks.Event.lostSigil;
    }
}
