namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Summons at the tavern whatever the player's scrolls pay for, one at a time, and ten at a time with gems once it has
/// enough for ten.
/// </summary>
sealed class SummonHeroes : Activity
{
    /// <summary>A safeguard against a button that answers and summons nothing.</summary>
    const int MostSummons = 20;

    /// <summary>The cards of a reveal, one for each hero of a summon.</summary>
    static readonly string[] cards = [.. Enumerable.Range(0, 10).Select(n => $"card_{n}")];

    public override string Name => "summon";

    public override bool Play(BotPlayer player)
    {
        if (Next() is null)
            return true;
        if (!player.OpenTab("fortress") || !player.Tap("place_tavern"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupTavern))
            return NotYet(player, Name, "the tavern opens no dialog");
        player.Wait(1f);
        for (var times = 0; times < MostSummons && Next() is { } button; times++)
        {
            var heroes = TeamPower.Heroes().Count;
            if (!player.Tap(button))
            {
                // The tavern's own first offer is always in reach; the others may lie further along its cards.
                if (button.StartsWith("btn_summon_common", StringComparison.Ordinal))
                    return NotYet(player, Name);
                player.Tally.Faults.Add($"summon: {player.Obstacle}");
                break;
            }
            if (!player.WaitFor(() => TeamPower.Heroes().Count > heroes, 10f))
            {
                player.Tally.Faults.Add($"summon: {button} was tapped with the price in hand, and no hero came");
                break;
            }
            player.Tally.Count(Name, TeamPower.Heroes().Count - heroes);
            player.Wait(2f);
            CloseReveal(player);
        }
        player.BackToMenu();
        return true;
    }

    /// <summary>The button to press for the next summon, or null when the player can pay for none.</summary>
    static string? Next()
    {
        // The tavern summons no more heroes than the hero slots have room for, and says so.
        if (BotPlayer.Me is not { } me || Room(me) < 1)
            return null;
        var ten = Room(me) >= 10;
        if (ten && (me.Inventory.NumCommonScroll >= 10 || Affords(me, SummonHeroType.GEM_PACK10)))
            return "btn_summon_common_10";
        if (me.Inventory.NumCommonScroll > 0)
            return "btn_summon_common_1";
        // The race's scrolls and the friends' points summon too, ten at a time where they can.
        if (ten && Affords(me, SummonHeroType.HERO_SPECIAL_SCROLL_PACK10))
            return "btn_summon_special_10";
        if (Affords(me, SummonHeroType.HERO_SPECIAL_SCROLL))
            return "btn_summon_special_1";
        if (ten && Affords(me, SummonHeroType.FRIEND_POINT_PACK10))
            return "btn_summon_friend_10";
        return Affords(me, SummonHeroType.FRIEND_POINT) ? "btn_summon_friend_1" : null;
    }

    /// <summary>How many more heroes the player's hero slots hold.</summary>
    public static int Room(ClientDataPlayer me) =>
        me.Data.KeyShop.shopHeroSlot.currentHeroSlot - me.Inventory.CountHero();

    /// <summary>What the player holds that a summon takes: "scrolls 3, race scrolls 0, friend points 120".</summary>
    public static string InHand() =>
        BotPlayer.Me is { } me
            ? $"scrolls {me.Inventory.NumCommonScroll}, race scrolls {me.Inventory.NumSpecialScroll}, friend points {me.Currency.FriendPoint}"
            : "nothing";

    static bool Affords(ClientDataPlayer me, SummonHeroType type) =>
        GameUtils.IsValidResourceSummonHero(type, me.Currency, me.Inventory);

    /// <summary>
    /// Plays the reveal out as a player does: the cards are turned, each new hero is looked at and let go, and Back
    /// leads to the tavern again.
    /// </summary>
    static void CloseReveal(BotPlayer player)
    {
        HashSet<string> turned = new(StringComparer.Ordinal);
        for (var tries = 0; tries < 30 && Revealing(); tries++)
        {
            if (BotPlayer.IsOpen(UIDialogName.PopupNewHero) || BotPlayer.IsOpen(UIDialogName.PopupReward))
                player.BackToMenuOnce();
            else if (BotPlayer.CanTap("btn_open_all"))
                player.Tap("btn_open_all", patience: 0f);
            else if (cards.FirstOrDefault(card => !turned.Contains(card) && BotPlayer.CanTap(card)) is { } card)
            {
                turned.Add(card);
                player.Tap(card, patience: 0f);
            }
            else if (BotPlayer.CanTap("btn_back"))
                player.Tap("btn_back", patience: 0f);
            player.Wait(1f);
        }
        if (Revealing())
            player.Tally.Faults.Add(
                $"summon: the reveal never let go ({Ombrelis.Dev.Play.Screen.Describe().ReplaceLineEndings(" ")})"
            );
    }

    static bool Revealing() =>
        BotPlayer.IsOpen(UIDialogName.PopupSummonHero)
        || BotPlayer.IsOpen(UIDialogName.PopupNewHero)
        || BotPlayer.IsOpen(UIDialogName.PopupReward);
}
