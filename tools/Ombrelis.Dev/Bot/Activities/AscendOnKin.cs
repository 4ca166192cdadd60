using Ombrelis.Dev.Play;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Takes by hand the ascension steps that ask for kin of the hero's race, which the altar's automatic choice leaves: a
/// hero of the team, or one that would rise above the team's lowest cap, is chosen at the altar and the weakest kin
/// that fit are tapped into its slots. Kin of the team itself are never consumed.
/// </summary>
sealed class AscendOnKin : Activity
{
    /// <summary>A safeguard against an Ascend button that answers and changes nothing.</summary>
    const int MostAscends = 6;

    /// <summary>How many rows of the altar's list it pulls along before it gives up on a card.</summary>
    const int MostDrags = 12;

    public override string Name => "ascend on kin";

    public override bool Play(BotPlayer player)
    {
        HashSet<string> tried = new(StringComparer.Ordinal);
        for (var times = 0; times < MostAscends && Plan(tried) is var (hero, materials); times++)
        {
            tried.Add(hero.ItemInstanceId);
            if (!AtTheAltar(player, hero, materials))
                return false;
        }
        return true;
    }

    bool AtTheAltar(BotPlayer player, ItemInstance hero, List<ItemInstance> materials)
    {
        if (!player.OpenTab("heroes") || !player.Tap("tab_commander") || !player.Tap("btn_ascend_hero"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupAscendHero))
            return NotYet(player, Name, "the ascend button opens no altar");
        // The list fills ten cards a frame behind a loading cover.
        player.Wait(1.5f);
        // The race's chip narrows the list to the hero and its kin.
        var race = HeroCells.RowOf(hero)?._Race.ToString();
        if (race is null || !player.Tap($"filter_{race}"))
            return Refused(player, $"no chip for the race {race}");
        player.Wait(0.5f);
        if (!TapCard(player, hero))
            return Refused(player, $"the card of {hero.ItemId} is not in reach");
        // Choosing the hero scrolls the list to the kin that fit.
        player.Wait(1.2f);
        foreach (var material in materials)
            if (!TapCard(player, material))
                return Refused(player, $"the card of the kin {material.ItemId} is not in reach");
        var grade = HeroCells.Grade(hero);
        if (!player.Tap("btn_ascend"))
            return Refused(player, $"{materials.Count} kin chosen and no Ascend button ({player.Obstacle})");
        if (!player.WaitFor(() => Find(hero) is { } now && HeroCells.Grade(now) != grade, 10f))
            return Refused(player, "Ascend was pressed and the hero's grade did not move");
        player.Tally.Count(Name);
        player.Wait(2f);
        player.BackToMenu();
        if (RetireCommons.HeroesPart() is { } part)
            player.Tap(part.Name, nth: part.Nth);
        return true;
    }

    /// <summary>A step that could not be taken is a fault; the next visit tries again.</summary>
    bool Refused(BotPlayer player, string why)
    {
        player.Tally.Faults.Add($"{Name}: {why}");
        player.BackToMenu();
        return true;
    }

    /// <summary>Taps the altar's card of that very hero, pulling the list along until it is in reach.</summary>
    static bool TapCard(BotPlayer player, ItemInstance hero)
    {
        for (var drags = 0; drags <= MostDrags; drags++)
        {
            if (Card(hero) is { } card)
                return player.Tap(card.Name, nth: card.Nth, patience: 0f);
            // One row of cards up, as a finger pulls the list along; past its end it pulls back to the top.
            var first = Cards().FirstOrDefault(spot => spot.Obstacle(mustRespond: true) is null);
            if (first is null || !player.Drag(first.Object.Name, new(0f, drags < MostDrags / 2 ? 250f : -250f)))
                return false;
        }
        return false;
    }

    static IEnumerable<Spot> Cards()
    {
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupAscendHero);
        return (dialog?.GetComponentsInChildren<AscendHeroCard>() ?? [])
            .Where(card => card.SceneObject.ActiveInHierarchy)
            .Select(card => Spot.Of(card.SceneObject))
            .OfType<Spot>();
    }

    /// <summary>The card's name and which of that name it is among those in reach.</summary>
    static (string Name, int Nth)? Card(ItemInstance hero)
    {
        var spot = Cards()
            .FirstOrDefault(each => each.Object.GetComponent<AscendHeroCard>()?.heroInstanceId == hero.ItemInstanceId);
        if (spot is null || spot.Obstacle(mustRespond: true) is not null)
            return null;
        var name = spot.Object.Name;
        var inReach = Screen.Objects(name).Where(each => each.Obstacle(mustRespond: true) is null).ToList();
        var nth = inReach.FindIndex(each => each.Object == spot.Object) + 1;
        return nth > 0 ? (name, nth) : null;
    }

    /// <summary>
    /// The hero to ascend on kin and the kin it takes: the team's heroes and their successor first, then any hero
    /// whose next grade's cap lies above the lowest capped level of the team, the strongest first.
    /// </summary>
    public static (ItemInstance Hero, List<ItemInstance> Materials)? Plan(HashSet<string> tried)
    {
        if (BotPlayer.Me is not { } me)
            return null;
        var heroes = me.Inventory.GetListHeroesAvailable(ignoreHeroCommon: true);
        var team = TeamPower.TeamAndSuccessor();
        var keep = team.Select(hero => hero.ItemInstanceId).ToHashSet(StringComparer.Ordinal);
        var lowest = team.Where(TeamPower.IsCapped).Select(PFHero.GetLevel).DefaultIfEmpty(-1).Min();
        var others = heroes
            .Where(hero => !keep.Contains(hero.ItemInstanceId) && lowest >= 0 && NextCap(hero) > lowest)
            .OrderByDescending(TeamPower.Of)
            .ThenBy(hero => hero.ItemInstanceId, StringComparer.Ordinal);
        foreach (var hero in team.Concat(others))
        {
            if (tried.Contains(hero.ItemInstanceId) || AscendRules.IsMax(hero))
                continue;
            if (AscendRules.RequireOf(hero) is not { sameHero: false } price)
                continue;
            List<ItemInstance> kin =
            [
                .. heroes
                    .Where(other =>
                        !keep.Contains(other.ItemInstanceId)
                        && other.ItemInstanceId != hero.ItemInstanceId
                        && !me.IsHeroResonated(other)
                        && AscendRules.Fits(other, hero, price)
                    )
                    .OrderBy(PFHero.GetLevel)
                    .ThenBy(TeamPower.Of)
                    .ThenBy(other => other.ItemInstanceId, StringComparer.Ordinal)
                    .Take(price.cost),
            ];
            if (kin.Count == price.cost)
                return (hero, kin);
        }
        return null;
    }

    /// <summary>The level cap of the grade the hero's next step leads to.</summary>
    static int NextCap(ItemInstance hero)
    {
        if (HeroCells.RowOf(hero) is not { } row)
            return 0;
        var (tier, division) = HeroCells.Grade(hero);
        var next = GameFormula.GetNextAscendTierDivision(tier, division, GameFormula.IsSpecialRace(row._Race));
        return ConfigTables.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(next.tier, next.division)?.levelCap ?? 0;
    }

    static ItemInstance? Find(ItemInstance hero) => BotPlayer.Me?.Inventory.FindFromInstanceId(hero.ItemInstanceId);
}
