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
        // The portrait's red dot says which heroes have better gear waiting; the others are not opened.
        foreach (var hero in TeamPower.Team().Where(HasBetterGear))
        {
            if (!player.OpenTab("heroes"))
                return NotYet(player, Name);
            if (TeamPower.CardOf(hero) is not { } card || !player.Tap(card))
                continue;
            if (!player.WaitForDialog(UIDialogName.PopupHeroInfo))
                return NotYet(player, Name, "a hero's card opens no details");
            player.Wait(0.5f);
            // Measured before the tap, since the in-memory server may answer within the tap's frame.
            var power = TeamPower.Of(hero);
            if (!player.Tap("btn_equip_all"))
                return NotYet(player, Name);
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

    static bool HasBetterGear(ItemInstance hero)
    {
        if (
            BotPlayer.Me is not { } me
            || ConfigTables.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
        )
            return false;
        var all = me.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).ToList();
        var busy = me.Data.KeyEquippedGear.GetALLEquippedGears(hero.ItemInstanceId);
        var worn = (me.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            .Select(me.Inventory.FindFromInstanceId)
            .OfType<ItemInstance>();
        return HeroHelper.FindRelevantFreeGears(hero, all, [row._Classes], busy, worn, me.GetLevelHero(hero)).Count > 0;
    }

    static int Pieces() => BotPlayer.Me?.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).Count() ?? 0;
}
