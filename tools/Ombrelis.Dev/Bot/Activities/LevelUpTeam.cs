/*
 * Repeatedly takes the lowest hero not yet given up, opens its details and taps the level button
 * until it stands one level above the next lowest, then picks again. A hero that is capped, cannot
 * be paid for or stops rising goes into a set of ids kept for the visit, which both the choice of
 * hero and the target level leave out. Levels are read again from the player's heroes after each
 * tap, so progress is judged by the data and not by the tap's own answer. The visit ends when no
 * hero is left to choose, the tap budget is spent, or a screen fails to open.
 */
namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Levels the campaign team up with what the player has, the lowest hero first, so that the team grows evenly.
/// </summary>
sealed class LevelUpTeam : Activity
{
    /// <summary>Enough for any one visit; a safeguard against a button that answers and changes nothing.</summary>
    const int MostTaps = 400;

    public override string Name => "level up";

    public override bool Play(BotPlayer player)
    {
        // Local to the visit, so a hero given up now is tried again on the next one. A pass that
        // raises no hero past its target must add to this set, or the same hero would be chosen
        // again.
        HashSet<string> stuck = new(StringComparer.Ordinal);
        var taps = 0;
        while (taps < MostTaps && Lowest(stuck) is { } hero)
        {
            // At the cap the details offer an ascension instead of the next level.
            if (TeamPower.IsCapped(hero))
            {
                stuck.Add(hero.ItemInstanceId);
                // Overwritten by each hero that stops, so the tally keeps the last reason only.
                player.Tally.LevelsStop =
                    $"level {PFHero.GetLevel(hero)}: the cap of {TeamPower.Grade(hero)}, until it ascends";
                continue;
            }
            if (!Affords(PFHero.GetLevel(hero)))
            {
                stuck.Add(hero.ItemInstanceId);
                player.Tally.LevelsStop = $"level {PFHero.GetLevel(hero)}: {Short(PFHero.GetLevel(hero))}";
                continue;
            }
            if (!Open(player, hero))
                return false;
            var next = NextLevelAbove(hero, stuck);
            // The counter also rises on the check that ends the loop: from level 5 with a target
            // of 7, three taps reach 8 and four are counted.
            while (taps++ < MostTaps && PFHero.GetLevel(Find(hero) ?? hero) <= next)
            {
                var level = PFHero.GetLevel(Find(hero) ?? hero);
                if (!Affords(level) || !BotPlayer.CanTap("btn_level_up") || !player.Tap("btn_level_up", patience: 0f))
                    break;
                bool Rose() => PFHero.GetLevel(Find(hero) ?? hero) > level;
                bool Asks() => BotPlayer.IsOpen(UIDialogName.PopupHeroLvlUpConfirm);
                // A tap either raises the level or opens a confirmation, so the wait ends on
                // whichever comes first. Only an essence level that shows neither ends the visit;
                // an ordinary one falls through to the break below.
                if (!player.WaitFor(() => Rose() || Asks(), 3f) && LevelUpHeroComp.IsLevelRequireHeroEssence(level))
                {
                    NotYet(
                        player,
                        "breakthrough",
                        "a level that costs essence asks for a confirmation that never opens"
                    );
                    return true;
                }
                // The confirmation is accepted through the same button name as the first tap.
                if (Asks() && !(player.Tap("btn_level_up") && player.WaitFor(Rose, 3f)))
                    player.Tally.Faults.Add(
                        $"breakthrough: {player.Obstacle ?? "confirmed, and the level did not rise"}"
                    );
                if (!Rose())
                    break;
                player.Tally.Count(Name);
            }
            if (PFHero.GetLevel(Find(hero) ?? hero) <= next)
            {
                stuck.Add(hero.ItemInstanceId);
                player.Tally.LevelsStop =
                    $"level {PFHero.GetLevel(Find(hero) ?? hero)}"
                    + ": "
                    + (StopReason() ?? Short(PFHero.GetLevel(Find(hero) ?? hero)));
            }
            player.BackToMenu();
        }
        return true;
    }

    bool Open(BotPlayer player, ItemInstance hero)
    {
        if (!player.OpenTab("heroes"))
            return NotYet(player, Name);
        if (TeamPower.CardOf(hero) is not { } card || !player.Tap(card))
        {
            player.Tally.Faults.Add($"heroes tab: {player.Obstacle}");
            return false;
        }
        return player.WaitForDialog(UIDialogName.PopupHeroInfo)
            || NotYet(player, Name, "a hero's card opens no details");
    }

    /// <summary>What the details say instead of offering the next level.</summary>
    static string? StopReason() =>
        GameManager.instance.OrNull() is null
            ? null
            : Ombrelis
                .Dev.Play.Screen.Texts()
                .Select(shown => shown.Text)
                .FirstOrDefault(text =>
                    text == Localization.Get("UI_MAX_ASCEND_REACHED") || text == Localization.Get("UI_MAX_LEVEL")
                );

    /// <summary>What the player lacks for the next level: "short of hero experience".</summary>
    static string Short(int level)
    {
        // A level's cost stands in the row of the level it leads to: going from 20 to 21 reads row
        // 21.
        if (
            BotPlayer.Me is not { } me
            || ConfigTables.ConfigLevelUpHeroRequire.GetConfigByLevel(level + 1) is not { } next
        )
            return "no next level";
        List<string> lacking = [];
        if (me.Currency.Gold < next.Gold)
            lacking.Add("gold");
        if (me.Currency.HeroExp < next.HeroExp)
            lacking.Add("hero experience");
        if (me.Currency.HeroEssence < next.HeroEssence)
            lacking.Add("hero essence");
        return lacking.Count == 0 ? "the button did not answer" : $"short of {string.Join(" and ", lacking)}";
    }

    /// <summary>Whether the player holds what the next level costs, as the details show it.</summary>
    static bool Affords(int level) =>
        BotPlayer.Me is { } me
        && ConfigTables.ConfigLevelUpHeroRequire.GetConfigByLevel(level + 1) is { } next
        && me.Currency.Gold >= next.Gold
        && me.Currency.HeroExp >= next.HeroExp
        && me.Currency.HeroEssence >= next.HeroEssence;

    static ItemInstance? Find(ItemInstance hero) =>
        TeamPower.Heroes().Find(each => each.ItemInstanceId == hero.ItemInstanceId);

    /// <summary>
    /// Null once the whole team is stuck, which ends the visit.
    /// </summary>
    static ItemInstance? Lowest(HashSet<string> stuck) =>
        TeamPower.TeamAndSuccessor().Where(hero => !stuck.Contains(hero.ItemInstanceId)).MinBy(PFHero.GetLevel);

    /// <summary>The level of the next lowest hero, so that the one being levelled passes it by one.</summary>
    static int NextLevelAbove(ItemInstance hero, HashSet<string> stuck) =>
        TeamPower
            .TeamAndSuccessor()
            .Where(each => each.ItemInstanceId != hero.ItemInstanceId && !stuck.Contains(each.ItemInstanceId))
            .Select(PFHero.GetLevel)
            .DefaultIfEmpty(PFHero.GetLevel(hero) + 9)
            .Min();
}
