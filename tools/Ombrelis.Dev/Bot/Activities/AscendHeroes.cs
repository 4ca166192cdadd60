namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Ascends whatever heroes the player holds the copies for, through the altar's automatic choice.</summary>
sealed class AscendHeroes : Activity
{
    public override string Name => "ascend";

    public override bool Play(BotPlayer player)
    {
        // The heroes tab's red dot says as much; without it there is nothing to do.
        if (BotPlayer.Me?.Inventory.HasAnyHeroCanAscend() != true)
            return true;
        if (!player.OpenTab("heroes") || !player.Tap("btn_ascend"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupAscendHero))
            return NotYet(player, Name, "the ascend button opens no altar");
        player.Wait(0.5f);
        if (!player.Tap("btn_auto_ascend"))
        {
            player.Tally.Faults.Add($"ascend: {player.Obstacle}");
            player.BackToMenu();
            return true;
        }
        var heroes = TeamPower.Heroes().Count;
        if (player.Tap("btn_auto_confirm") && player.WaitFor(() => TeamPower.Heroes().Count < heroes, 5f))
            player.Tally.Count(Name, heroes - TeamPower.Heroes().Count);
        else
            player.Tally.Faults.Add(
                $"ascend: a hero that can ascend was not ascended ({player.Obstacle ?? "confirmed, nothing changed"})"
            );
        player.Wait(2f);
        player.BackToMenu();
        return true;
    }
}
