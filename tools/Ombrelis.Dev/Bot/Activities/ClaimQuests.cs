namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Claims every quest that is done, on each of the quests' tabs, and every chest its points open.</summary>
sealed class ClaimQuests : Activity
{
    /// <summary>A safeguard against a Claim button that answers and pays nothing.</summary>
    const int MostClaims = 30;

    static readonly string[] tabs = ["tab_daily", "tab_weekly", "tab_progress"];

    public override string Name => "quests";

    public override bool Play(BotPlayer player)
    {
        if (!player.OpenTab("campaign"))
            return NotYet(player, Name);
        if (!BotPlayer.CanTap("btn_quest"))
            player.Tap("RightColumn/btn_scroll");
        if (!player.Tap("btn_quest"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupQuest))
            return NotYet(player, Name, "the quest button opens no dialog");
        player.Wait(1f);
        var claim = Localization.Get("UI_CLAIM");
        foreach (var tab in tabs)
        {
            if (!player.Tap(tab))
                continue;
            player.Wait(0.6f);
            for (var claims = 0; claims < MostClaims && BotPlayer.CanTap(claim, isText: true); claims++)
            {
                player.Tap(claim, isText: true);
                player.Tally.Count(Name);
                player.Wait(1f);
                CloseRewards(player);
            }
        }
        player.BackToMenu();
        return true;
    }

    /// <summary>Closes what a claim shows, back to the quests.</summary>
    static void CloseRewards(BotPlayer player)
    {
        for (var tries = 0; tries < 6 && BotPlayer.IsOpen(UIDialogName.PopupReward); tries++)
        {
            player.Host.Press(Key.Back);
            player.Wait(0.6f);
        }
    }
}
