namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Feeds the gear the team does not wear to the pieces it does, the piece with the fewest stars first, through the
/// gear's details and the enhance dialog's automatic choice.
/// </summary>
sealed class EnhanceGear : Activity
{
    /// <summary>A safeguard against an Enhance button that answers and changes nothing.</summary>
    const int MostEnhances = 12;

    /// <summary>How many levels of the whole team the gold kept back pays for.</summary>
    const int LevelsAhead = 5;

    static readonly string[] slots = ["gear_weapon", "gear_head", "gear_armor", "gear_leg"];

    public override string Name => "enhance";

    public override bool Play(BotPlayer player)
    {
        HashSet<string> done = new(StringComparer.Ordinal);
        for (
            var times = 0;
            times < MostEnhances && Spares() > 0 && HasGoldToSpare() && Weakest(done) is var (hero, slot, gear);
            times++
        )
        {
            done.Add(gear.ItemInstanceId);
            if (!Open(player, hero, slot))
                return false;
            var (star, points) = Progress(gear);
            player.Tap("btn_auto");
            player.Wait(0.3f);
            if (!player.Tap("btn_enhance"))
            {
                player.Tally.Faults.Add($"enhance: {player.Obstacle}");
                player.BackToMenu();
                continue;
            }
            player.Wait(0.5f);
            if (BotPlayer.CanTap(Localization.Get("UI_YES"), isText: true))
                player.Tap(Localization.Get("UI_YES"), isText: true);
            // Short of gold, or a star already at its top: the dialog says so and nothing is sent.
            var rose = player.WaitFor(() => Progress(Find(gear) ?? gear) != (star, points), 3f);
            player.BackToMenu();
            if (!rose)
                break;
            player.Tally.Count(Name);
        }
        return true;
    }

    bool Open(BotPlayer player, ItemInstance hero, string slot)
    {
        if (!player.OpenTab("heroes"))
            return NotYet(player, Name);
        if (TeamPower.CardOf(hero) is not { } card || !player.Tap(card))
        {
            player.Tally.Faults.Add($"heroes tab: {player.Obstacle}");
            player.BackToMenu();
            return true;
        }
        if (!player.WaitForDialog(UIDialogName.PopupHeroInfo))
            return NotYet(player, Name, "a hero's card opens no details");
        player.Wait(0.5f);
        if (!player.Tap(slot) || !player.WaitForDialog(UIDialogName.PopupGearInfo))
            return NotYet(player, Name, "a worn piece opens no details");
        player.Wait(0.5f);
        if (!player.Tap("btn_enhance") || !player.WaitForDialog(UIDialogName.PopupGearEnhance))
            return NotYet(player, Name, "a worn piece's details lead to no enhancing");
        player.Wait(0.5f);
        return true;
    }

    /// <summary>
    /// Levels come first: gold goes to gear only while it would still pay for a few more levels of the whole team.
    /// </summary>
    static bool HasGoldToSpare() => BotPlayer.Me is { } me && me.Currency.Gold > GoldKeptBack();

    /// <summary>The gold that a few more levels of the whole team take, which other spending leaves alone.</summary>
    public static long GoldKeptBack() =>
        LevelsAhead
        * TeamPower
            .Team()
            .Sum(hero => ConfigTables.ConfigLevelUpHeroRequire.GetConfigByLevel(PFHero.GetLevel(hero) + 1)?.Gold ?? 0);

    static (int Star, int Points) Progress(ItemInstance gear) =>
        (PFGear.GetStar(gear), PFGear.GetEnhancementPoint(gear));

    static ItemInstance? Find(ItemInstance gear) => BotPlayer.Me?.Inventory.FindFromInstanceId(gear.ItemInstanceId);

    /// <summary>Gear and enhancement tokens that no hero wears.</summary>
    static int Spares() =>
        BotPlayer.Me is { } me
            ? me.GetFreeGears().Count + me.Inventory.FindFromItemClass(PFConstants.CLASS_ENHANCE_TOKEN).Count()
            : 0;

    /// <summary>The team's worn piece with the fewest stars that can still take one, and the slot it sits in.</summary>
    static (ItemInstance Hero, string Slot, ItemInstance Gear)? Weakest(HashSet<string> done)
    {
        if (BotPlayer.Me is not { } me)
            return null;
        List<(ItemInstance Hero, string Slot, ItemInstance Gear)> worn = [];
        foreach (var hero in TeamPower.Team())
        {
            var set = me.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId);
            for (var index = 0; index < slots.Length; index++)
                if (me.Inventory.FindFromInstanceId(set?.Get(index)) is { } gear && CanRise(gear))
                    worn.Add((hero, slots[index], gear));
        }
        return worn.Where(each => !done.Contains(each.Gear.ItemInstanceId))
            .OrderBy(each => PFGear.GetStar(each.Gear))
            .Select(each => ((ItemInstance, string, ItemInstance)?)each)
            .FirstOrDefault();
    }

    static bool CanRise(ItemInstance gear) =>
        ConfigTables.configGear.GetGearByCatalogId(gear.ItemId) is { } row
        && ConfigTables.ConfigGearEnhance.GetConfigByRarityAndStar(row.rarity, PFGear.GetStar(gear) + 1) is not null;
}
