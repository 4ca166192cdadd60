namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Puts the best gear the player holds on each hero of the team, with the details' equip-all button.</summary>
sealed class EquipGear : Activity
{
    /// <summary>How many pieces the player held last time; the team is dressed again only when that changes.</summary>
    int pieces = -1;

    public override string Name => "gear";

    public override bool Play(BotPlayer player)
    {
        var held = Pieces();
        if (held == pieces)
            return true;
        pieces = held;
        foreach (var hero in TeamPower.Team())
        {
            if (!player.OpenTab("heroes"))
                return NotYet(player, Name);
            if (TeamPower.CardOf(hero) is not { } card || !player.Tap(card))
                continue;
            if (!player.WaitForDialog(UIDialogName.PopupHeroInfo))
                return NotYet(player, Name, "a hero's card opens no details");
            player.Wait(0.5f);
            if (!player.Tap("btn_equip_all"))
                return NotYet(player, Name);
            var power = TeamPower.Of(hero);
            if (
                player.WaitFor(
                    () =>
                        TeamPower.Heroes().Find(each => each.ItemInstanceId == hero.ItemInstanceId) is { } now
                        && TeamPower.Of(now) > power,
                    2f
                )
            )
                player.Tally.Count(Name);
            player.BackToMenu();
        }
        return true;
    }

    static int Pieces() => BotPlayer.Me?.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).Count() ?? 0;
}
