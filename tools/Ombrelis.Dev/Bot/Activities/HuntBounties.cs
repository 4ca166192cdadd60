using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// The bounty board, as a player keeps it busy: every quest whose heroes are back is collected, then every quest the
/// free heroes can fill is sent out with the board's own automatic choice, on the normal board and then the elite one.
/// A new player sends them one at a time, since sending the whole board at once waits for a VIP level.
/// </summary>
sealed class HuntBounties : Activity
{
    /// <summary>More quests than a board shows, as a safeguard against a button that answers and changes nothing.</summary>
    const int MostQuests = 12;

    static readonly string[] boards = ["tab_bounty_normal", "tab_bounty_elite"];

    public override string Name => "bounty";

    public static bool IsOpen() =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Bounty)) is { } row
        && BotPlayer.Stage > row.stage;

    public override bool Play(BotPlayer player)
    {
        if (!IsOpen())
            return true;
        var before = Purse.Of(BotPlayer.Me);
        if (!player.OpenTab("wilds") || !player.Tap("place_bounty"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupBountyHunter))
            return NotYet(player, Name, "the bounty board opens no dialog");
        player.Wait(1f);
        foreach (var board in boards)
        {
            if (board != boards[0] && !(player.Tap(board, patience: 1f) && Settled(player)))
                continue;
            Collect(player);
            Send(player);
        }
        player.BackToMenu();
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return true;
    }

    static bool Settled(BotPlayer player)
    {
        player.Wait(1f);
        return BotPlayer.IsOpen(UIDialogName.PopupBountyHunter);
    }

    /// <summary>Collects the quests whose heroes are back, one reward at a time.</summary>
    void Collect(BotPlayer player)
    {
        for (var quest = 0; quest < MostQuests && BotPlayer.CanTap("btn_bounty_collect"); quest++)
        {
            player.Tap("btn_bounty_collect", patience: 0f);
            if (!player.WaitForDialog(UIDialogName.PopupReward, 5f))
            {
                player.Tally.Faults.Add("bounty: a quest collected showed no reward");
                return;
            }
            player.Tally.Count($"{Name} collected");
            player.Wait(1f);
            player.BackToMenuOnce();
            player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupReward), 5f);
            player.Wait(1f);
        }
    }

    /// <summary>Sends out every open quest the free heroes fill, skipping those they cannot.</summary>
    void Send(BotPlayer player)
    {
        var skipped = 0;
        for (var quest = 0; quest < MostQuests && BotPlayer.CanTap("btn_bounty_assign", nth: skipped + 1); quest++)
        {
            player.Tap("btn_bounty_assign", patience: 0f, nth: skipped + 1);
            player.Wait(1f);
            var away = Away();
            // Auto fill waits for a VIP level; below it a player picks the heroes by hand, as auto fill would.
            var filled = BotPlayer.CanTap("btn_bounty_autofill")
                ? player.Tap("btn_bounty_autofill", patience: 0f)
                : PickByHand(player);
            if (filled && !player.Tap("btn_bounty_depart"))
            {
                player.Tally.Faults.Add($"bounty: {player.Obstacle}");
                return;
            }
            if (filled && player.WaitFor(() => Away() > away, 5f))
                player.Tally.Count($"{Name} sent");
            else
            {
                // Its requirements are more than the free heroes meet: a player closes it and looks at the next.
                skipped++;
                player.Host.Press(Key.Back);
            }
            player.Wait(1f);
        }
    }

    /// <summary>
    /// Puts on the quest the heroes that the board's own matching rules choose from the free ones, each card found by
    /// its race's filter and tapped. False when the free heroes cannot fill it.
    /// </summary>
    static bool PickByHand(BotPlayer player)
    {
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBountyHunter)
                is not PopupBountyHunter { AssignHero: { quest: { } quest } panel }
            || BotPlayer.Me?.Data.KeyActivity.bounty is not { } hunter
        )
            return false;
        var free = BountyRules.Candidates(panel.itemHeroes, hunter.GetHeroesDispatched(panel.questType));
        List<string> chosen = [];
        if (!BountyRules.AutoFill(quest, chosen, free) || !player.Tap("bounty_slot_0"))
            return false;
        player.Wait(0.5f);
        foreach (var id in chosen)
        {
            if (panel.heroesList.Find(card => card.HeroInstance?.ItemInstanceId == id) is not { } card)
                return false;
            if (card.HeroInstance is { } hero)
                player.Tap($"filter_{PFHero.GetRace(hero).ToString().ToLowerInvariant()}", patience: 1f);
            player.Wait(0.5f);
            // The card answers through its portrait, which fills it.
            if (
                Spot.Of(card.SceneObject) is not { } spot
                || Canvases.HitTest(spot.Point)?.IsInside(card.SceneObject) != true
            )
                return false;
            player.Host.Tap(spot.Point);
            player.Wait(0.5f);
        }
        return true;
    }

    /// <summary>The quests of both boards that are out.</summary>
    static int Away() =>
        BotPlayer.Me?.Data.KeyActivity.bounty is { } hunter
            ? (hunter.normalQuests ?? []).Count(quest => quest.dispatch != 0)
                + (hunter.eliteQuests ?? []).Count(quest => quest.dispatch != 0)
            : 0;
}
