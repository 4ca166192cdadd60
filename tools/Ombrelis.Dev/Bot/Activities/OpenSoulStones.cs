namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Turns the soul stones that the tower, the bounty board and the chests pay into heroes, sixty to a hero, from the
/// bag's soul-stone tab: the copies a Rare hero ascends on, and the kin of its race that the next grade asks for.
/// </summary>
sealed class OpenSoulStones : Activity
{
    const int PerHero = 60;

    public override string Name => "soul stones";

    public override bool Play(BotPlayer player)
    {
        if (Ready() is null)
            return true;
        var before = Purse.Of(BotPlayer.Me);
        player.BackToMenu();
        if (!player.OpenTab("campaign") || !player.Tap("btn_bag") || !player.WaitForDialog(UIDialogName.PopupBag))
            return NotYet(player, Name);
        player.Wait(1f);
        if (!player.Tap(PopupBag.TAB_SOULSTONE))
            return NotYet(player, Name);
        player.Wait(1f);
        for (var stones = 0; stones < Purse.Stones.Length && Ready() is { } stone; stones++)
        {
            var heroes = TeamPower.Heroes().Count;
            if (!player.Tap(stone) || !player.WaitForDialog(UIDialogName.PopupItemInfo) || !player.Tap("btn_main"))
            {
                player.Tally.Faults.Add($"soul stones: {player.Obstacle ?? stone + " opens no item dialog"}");
                break;
            }
            if (!player.WaitFor(() => TeamPower.Heroes().Count > heroes, 10f))
            {
                // The hero slots are full, and the game says so: a player makes room before summoning more.
                player.Tally.Faults.Add($"soul stones: {stone} was used with {PerHero} in hand, and no hero came");
                break;
            }
            player.Tally.Count(Name, TeamPower.Heroes().Count - heroes);
            player.Wait(2f);
            for (
                var close = 0;
                close < 10
                    && (BotPlayer.IsOpen(UIDialogName.PopupReward) || BotPlayer.IsOpen(UIDialogName.PopupNewHero));
                close++
            )
            {
                player.BackToMenuOnce();
                player.Wait(1f);
            }
        }
        player.BackToMenu();
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return true;
    }

    /// <summary>The first kind of soul stone held sixty times over, or null.</summary>
    static string? Ready() =>
        BotPlayer.Me is { } me && SummonHeroes.Room(me) >= 1
            ? Array.Find(Purse.Stones, stone => me.Inventory.FindFirst(stone)?.RemainingUses >= PerHero)
            : null;
}
