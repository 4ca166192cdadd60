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
        var played = AtTheAltar(player);
        // The altar opens from the commander page; the other activities look for the heroes' own list there.
        if (RetireCommons.HeroesPart() is { } part)
            player.Tap(part.Name, nth: part.Nth);
        return played;
    }

    bool AtTheAltar(BotPlayer player)
    {
        if (!player.OpenTab("heroes") || !player.Tap("tab_commander") || !player.Tap("btn_ascend_hero"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupAscendHero))
            return NotYet(player, Name, "the ascend button opens no altar");
        player.Wait(0.5f);
        // The altar's automatic choice takes only a rarity's first step on copies of the hero itself; a step on kin of
        // its race, which the red dot also counts, is chosen by hand, and the bot leaves it.
        if (!BotPlayer.Sees("btn_auto_ascend"))
        {
            player.Tally.Count($"{Name} on kin left");
            player.BackToMenu();
            return true;
        }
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
