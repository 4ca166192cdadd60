namespace Ombrelis.Dev.Bot.Activities;

/// <summary>On the team setup, puts the strongest heroes on the board by tapping their cards.</summary>
static class TeamSetup
{
    public static void PickStrongest(BotPlayer player)
    {
        if (GameManager.instance.OrNull() is not { } game)
            return;
        var setup = PopupSetupTeam.param ?? new();
        var size = GameShareUtils.GetMaxHeroBattle(setup.gameMode);
        var best = TeamPower.Strongest(size);
        var wanted = best.Select(hero => hero.ItemInstanceId).ToHashSet(StringComparer.Ordinal);
        var placed = game.GetListFormationByGameMode(setup.Copy()).Values.ToList();
        foreach (var entry in placed.Where(entry => !wanted.Contains(entry.instanceId)))
            if (TeamPower.Heroes().Find(hero => hero.ItemInstanceId == entry.instanceId) is { } hero)
                TapCard(player, hero);
        placed = game.GetListFormationByGameMode(setup.Copy()).Values.ToList();
        foreach (var hero in best.Where(hero => !placed.Exists(entry => entry.instanceId == hero.ItemInstanceId)))
            TapCard(player, hero);
    }

    static void TapCard(BotPlayer player, ItemInstance hero)
    {
        if (TeamPower.CardOf(hero) is not { } card)
            return;
        if (player.Tap(card))
            player.Wait(0.4f);
        else
            player.Tally.Faults.Add($"team setup: {player.Obstacle}");
    }
}
