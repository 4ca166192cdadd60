namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Summons at the tavern whatever the player's scrolls pay for, one at a time, and ten at a time with gems once it has
/// enough for ten.
/// </summary>
sealed class SummonHeroes : Activity
{
    /// <summary>A safeguard against a button that answers and summons nothing.</summary>
    const int MostSummons = 20;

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
                return NotYet(player, Name);
            if (!player.WaitFor(() => TeamPower.Heroes().Count > heroes, 10f))
            {
                player.Tally.Faults.Add($"summon: {button} was tapped with the price in hand, and no hero came");
                break;
            }
            player.Tally.Count(Name, TeamPower.Heroes().Count - heroes);
            // The reveal turns its cards and presents each new hero; the back key skips them as a player would.
            player.Wait(3f);
            CloseReveal(player);
        }
        player.BackToMenu();
        return true;
    }

    /// <summary>The button to press for the next summon, or null when the player can pay for none.</summary>
    static string? Next()
    {
        if (BotPlayer.Me is not { } me)
            return null;
        if (me.Inventory.NumCommonScroll >= 10 || Affords(me, SummonHeroType.GEM_PACK10))
            return "btn_summon_common_10";
        return me.Inventory.NumCommonScroll > 0 ? "btn_summon_common_1" : null;
    }

    static bool Affords(ClientDataPlayer me, SummonHeroType type) =>
        GameUtils.IsValidResourceSummonHero(type, me.Currency, me.Inventory);

    static void CloseReveal(BotPlayer player)
    {
        for (var tries = 0; tries < 12 && Revealing(); tries++)
        {
            player.Host.Press(Key.Back);
            player.Wait(0.8f);
        }
    }

    static bool Revealing() =>
        BotPlayer.IsOpen(UIDialogName.PopupSummonHero)
        || BotPlayer.IsOpen(UIDialogName.PopupNewHero)
        || BotPlayer.IsOpen(UIDialogName.PopupReward);
}
