using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The cake challenge: fights against matched players that pay cake fragments, four different fragments making one
/// cake for the cake shop. Each fight is the server's own (<see cref="Challengers.Judge"/>).
/// </summary>
[Handlers]
static class CakeChallenges
{
    public const string Cake = nameof(ItemRewardType.ITEM_CAKE);

    /// <summary>Fragments a won fight pays; a lost one pays one.</summary>
    const int FragmentsPerWin = 2;
    const int Kinds = 4;

    /// <summary>The fight begun and not yet reported.</summary>
    sealed class CakeFight
    {
        public int eventId;
        public string opponentId = "";

        /// <summary>When the window the fight was begun in opened.</summary>
        public DateTime windowOpened;
    }

    static EventCakeUpdateOpponentFormationResponse Match(
        Player player,
        EventCakeUpdateOpponentFormationRequest request
    )
    {
        var cakes = Playing(player, out _);
        var (profile, team) = Challengers.LookUp(
            player,
            request.opponentProfile?.playFabId,
            GameMode.EVENT_CAKE,
            cakes.listOpponentIdMatched
        );
        cakes.Meet(profile, team);
        return new(request);
    }

    static EventCakeRefreshOpponentResponse Refresh(Player player, EventCakeRefreshOpponentRequest request)
    {
        var cakes = Playing(player, out _);
        var current = cakes.curOpponentProfile?.playFabId ?? throw new Refusal(ARENA_OPPONENT_ID_INVALID);
        player.Wallet.Spend(GEM, GameFormula.GemCostToRefreshEventCake);
        cakes.PassOver(current);
        return new(request);
    }

    static EventCakeBeginResponse Begin(Player player, EventCakeBeginRequest request) =>
        JudgedFights.Spending(
            player,
            GameMode.EVENT_CAKE,
            request,
            () =>
            {
                var cakes = Playing(player, out var row);
                Refuse.Unless(cakes.countDailyActive < row.maxDailyActive, EVENT_CAKE_DAILY_LIMITED);
                var opponent = cakes.curOpponentProfile?.playFabId ?? throw new Refusal(ARENA_OPPONENT_ID_INVALID);
                Refuse.If(
                    Challengers.RacesOf(player, player.Blocks.Formation.evtLostSigilFormation).Count == 0,
                    NOT_ENOUGH_HERO_TO_START_BATTLE
                );
                cakes.countDailyActive++;
                var fight = player.Private.Get<CakeFight>();
                (fight.eventId, fight.opponentId) = (row.id, opponent);
                fight.windowOpened = EventCalendar.Open(GameEventType.Cake)?.OpensAt ?? default;
                return new(request)
                {
                    opponentTeam = cakes.curOpponentTeam.listHeroes,
                    seed = Challengers.Judge(player, GameMode.EVENT_CAKE, opponent),
                };
            }
        );

    static EventCakeCompletedResponse Complete(Player player, EventCakeCompletedRequest request)
    {
        if (JudgedFights.Recorded<EventCakeCompletedResponse>(player, GameMode.EVENT_CAKE, request) is { } recorded)
            return recorded;
        var fight = player.Private.Get<CakeFight>();
        Refuse.If(fight.eventId == 0, BATTLE_SESSION_IS_NULL);
        // Its window has closed: what it won would land on a later window's fresh record. Its day's challenge went with it.
        if (LateCompletions.AfterWindow(GameEventType.Cake, fight.windowOpened))
        {
            fight.eventId = 0;
            return LateCompletions.Refused(new EventCakeCompletedResponse(request), END_EVENT);
        }
        var cakes = Joined(player, out var row);
        Refuse.Unless(fight.eventId == row.id, BATTLE_SESSION_IS_NULL);
        var won = JudgedFights
            .Close(player, GameMode.EVENT_CAKE, BATTLE_SESSION_IS_NULL, request.result, request.sync)
            .Won;
        fight.eventId = 0;
        cakes.PassOver(fight.opponentId);
        GiftPack gift = new();
        var fragments = won ? FragmentsPerWin : 1;
        for (var drawn = 0; drawn < fragments; drawn++)
        {
            var kind = Dice.Source.Next(Kinds);
            Chests.AddFragments(cakes, kind, 1);
            gift.AddItem($"cake_fragment_{kind}", 1);
        }
        return new(request) { giftPack = gift };
    }

    /// <summary>The challenge begun and never reported, settled at the server's fight of it.</summary>
    public static EventCakeCompletedResponse Unreported(Player player, KeptFight kept) =>
        Complete(player, new EventCakeCompletedRequest(JudgedFights.ResultOf(kept)));

    /// <summary>One fragment of each kind makes a cake; every whole set is baked at once.</summary>
    static EventCakeCombineItemResponse Combine(Player player, EventCakeCombineItemRequest request)
    {
        var cakes = Joined(player, out _);
        var sets = Math.Min(Math.Min(cakes.cake1, cakes.cake2), Math.Min(cakes.cake3, cakes.cake4));
        Refuse.Unless(sets > 0, EVENT_CAKE_NOT_ENOUGH_FRAGMENT);
        cakes.cake1 -= sets;
        cakes.cake2 -= sets;
        cakes.cake3 -= sets;
        cakes.cake4 -= sets;
        GiftPack gift = new();
        gift.AddItem(Cake, sets);
        return new(request) { giftPack = player.Grant(gift) };
    }

    static EventCake Playing(Player player, out ConfigEventRecord row)
    {
        row = EventWindows.Playing(player, GameEventType.Cake, ref player.Blocks.Event.cake);
        return player.Blocks.Event.cake;
    }

    static EventCake Joined(Player player, out ConfigEventRecord row)
    {
        row = EventWindows.Joined(player, GameEventType.Cake, ref player.Blocks.Event.cake);
        return player.Blocks.Event.cake;
    }
}
