using System.Globalization;
using Ombrelis.Dev.Tables;

namespace Ombrelis.Dev.Bot;

/// <summary>Whether the goal was reached, and whether the game played without errors.</summary>
sealed record BotReport(bool Reached, bool Succeeded);

/// <summary>A new player's first days: it launches the game, then visits it on schedule and prints each day.</summary>
static class BotRun
{
    public static BotReport Play(string dataFolder, BotSchedule schedule, int goal, TextWriter output)
    {
        using HeadlessHost host = new(schedule.Start);
        // Errors are gathered and reported at the end, so that one does not end a long run.
        host.ExpectsErrors = true;
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        // The seed sets the server's draws too (summons, rewards, the fights' seeds), so that a seed plays one month.
        EmbeddedServer.Host.SeedDraws(schedule.Seed);
        // All at once, before the first visit: seeded a slice a frame, as the game does, how many stand on the realm
        // when the clock first turns would hang on the machine's speed, and with them what the clock draws.
        EmbeddedServer.Host.SeedResidents();
        RandomStream.Looks.Seed(schedule.Seed);
        Game.Launch();
        Random random = new(schedule.Seed);
        BotPlayer player = new(host, random);
        BotVisit visit = new(player);
        if (!player.Tap("btn_accept", patience: 10f) || !player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f))
            throw new DevException($"The game never reached the menu: {player.Obstacle}.");
        player.Wait(2f);

        List<string> errors = [];
        var reached = false;
        for (var day = 0; day < schedule.Days && !reached; day++)
        {
            foreach (var (number, start) in schedule.VisitsOf(day, random).Index())
            {
                if (host.Clock.GetUtcNow() < start)
                    host.Clock.Advance(start - host.Clock.GetUtcNow());
                player.Wait(2f);
                visit.Play(schedule.Length(day, number), goal);
                errors.AddRange(
                    host.TakeErrors()
                        .Select(error => $"(day {day + 1}, stage {GameUtils.GetStageName(BotPlayer.Stage)}) {error}")
                );
                if (reached = goal > 0 && BotPlayer.Stage >= goal)
                    break;
            }
            output.WriteLine(DayLine(day + 1, player, visit));
        }
        output.WriteLine(Summary(player, visit));
        foreach (var error in errors.DistinctBy(error => error[(error.IndexOf(')') + 1)..]))
            output.WriteLine($"error: {error}");
        return new(reached, errors.Count == 0);
    }

    static string DayLine(int day, BotPlayer player, BotVisit visit)
    {
        var me = BotPlayer.Me;
        var tally = player.Tally;
        var wall = visit.Fight.Wall is var stage and > 0 ? GameUtils.GetStageName(stage) : "none";
        var enemies = NextStage(BotPlayer.Stage);
        List<string> parts =
        [
            $"day {day, 2}",
            $"stage {GameUtils.GetStageName(BotPlayer.Stage), -5}",
            $"won {tally.Won - tally.WonBefore, 3} lost {tally.Lost - tally.LostBefore, 2}",
            $"wall {wall, -5}",
            $"power {Number(TeamPower.Campaign()), 7}",
            $"levels {Levels(), -5}",
            $"foes {Number(enemies is null ? 0 : CampaignStepsRule.Power(enemies)), 7} lv {enemies?.enemyLevel ?? 0, 3}",
            $"gold {Number(me?.Currency.Gold ?? 0), 9}",
            $"hero exp {Number(me?.Currency.HeroExp ?? 0), 8}",
            $"essence {Number(me?.Currency.HeroEssence ?? 0), 6}",
            $"gems {Number(me?.Currency.Gem ?? 0), 6}",
            $"gear {Gear()}",
        ];
        tally.WonBefore = tally.Won;
        tally.LostBefore = tally.Lost;
        if (tally.NotYet.Count > 0)
            parts.Add($"not yet: {string.Join(", ", tally.NotYet.Keys)}");
        return string.Join("  ", parts);
    }

    /// <summary>The lowest and highest level in the campaign team.</summary>
    static string Levels()
    {
        var levels = TeamPower.Team().Select(PFHero.GetLevel).DefaultIfEmpty(0).ToList();
        return levels.Min() == levels.Max() ? $"{levels.Min()}" : $"{levels.Min()}-{levels.Max()}";
    }

    /// <summary>The stage to fight next; past a chapter's end, the next chapter's first.</summary>
    static ConfigCampaignChapterRecord? NextStage(int stage) =>
        ConfigTables.configCampaignChapter.GetConfigById(stage) is { IsInterstitialStage: false } row
            ? row
            : ConfigTables.configCampaignChapter.GetConfigById((stage / 100 + 1) * 100 + 1);

    /// <summary>The pieces the team wears, of all the gear the player holds, and the team's stars on them.</summary>
    static string Gear()
    {
        if (BotPlayer.Me is not { } me)
            return "0/0";
        var held = me.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).ToList();
        var worn = TeamPower
            .Team()
            .SelectMany(hero => me.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            .ToHashSet(StringComparer.Ordinal);
        var stars = held.Where(gear => worn.Contains(gear.ItemInstanceId)).Sum(PFGear.GetStar);
        return $"{worn.Count}/{held.Count} {stars}*";
    }

    /// <summary>A hero's name, grade and level: "Brann Rare+ 42".</summary>
    static string Hero(ItemInstance hero) =>
        $"{hero.ItemId?.Replace("hero_", "", StringComparison.Ordinal)} {TeamPower.Grade(hero)} {PFHero.GetLevel(hero)}";

    /// <summary>The heroes held, counted by grade, with those at the grade's cap: "12 Common (12 at the cap), 9 Rare (2 at the cap)".</summary>
    static string Held() =>
        string.Join(
            ", ",
            TeamPower
                .Heroes()
                .GroupBy(hero => (PFHero.GetTier(hero), PFHero.GetDivision(hero)))
                .OrderBy(grade => grade.Key)
                .Select(grade =>
                    $"{grade.Count()} {TeamPower.Grade(grade.First())} ({grade.Count(TeamPower.IsCapped)} at the cap)"
                )
        );

    static string Summary(BotPlayer player, BotVisit visit)
    {
        var tally = player.Tally;
        List<string> lines =
        [
            $"done: {string.Join(", ", tally.Done.Select(each => $"{each.Key} {each.Value}"))}",
            $"time: {string.Join(", ", tally.Time.Select(each => $"{each.Key} {(int)each.Value.TotalMinutes}m"))}",
            $"chapters: {visit.Walls.Chapters}",
            $"team: {string.Join(", ", TeamPower.Team().Select(Hero))}",
            $"held: {Held()}; for summons: {Activities.SummonHeroes.InHand()}; hero slots free: {(BotPlayer.Me is { } me ? Activities.SummonHeroes.Room(me) : 0)}",
            $"levelling stopped last at {tally.LevelsStop ?? "nothing"}",
            $"held for the other growth: {OtherGrowth()}",
            .. visit.Modes.Select(mode => ModeLine(tally, mode.Name)),
            BountyLine(tally),
            $"first loss: {visit.Walls.FirstLoss}",
            $"longest wall: {visit.Walls.Longest}",
            $"walls of a day or more: {visit.Walls.Long}",
            .. tally.NotYet.Select(each => $"not yet: {each.Key} ({each.Value})"),
            .. tally.Faults.Select(fault => $"fault: {fault}"),
        ];
        return string.Join('\n', lines);
    }

    /// <summary>
    /// What the growth the bot does not reach would take, as held at the end: the elder tree's droplets, the pets' bait,
    /// the barrack's hero coins and the grand summon's scrolls.
    /// </summary>
    static string OtherGrowth() =>
        BotPlayer.Me is { } me
            ? $"holy droplets {me.Inventory.NumItemHolyDroplet}, bait {me.Inventory.NumItemBait}, "
                + $"hero coins {Number(me.Currency.HeroCoin)}, grand scrolls {me.Inventory.NumGrandScroll}, "
                + $"obsidian ore {me.Inventory.NumItemObsidianOre}"
            : "nothing";

    /// <summary>What a mode the bot climbed past a wall gave: "tower: 12 battles, 9 won; gold 40,000, ...".</summary>
    static string ModeLine(BotTally tally, string mode) =>
        $"{mode}: {tally.Done.GetValueOrDefault(mode)} battles, {tally.Done.GetValueOrDefault($"{mode} won")} won; "
        + Paid(tally, mode);

    /// <summary>What the bounty board gave: "bounty: 20 quests sent, 18 collected; gold 40,000, ...".</summary>
    static string BountyLine(BotTally tally) =>
        $"bounty: {tally.Done.GetValueOrDefault("bounty sent")} quests sent, "
        + $"{tally.Done.GetValueOrDefault("bounty collected")} collected; {Paid(tally, "bounty")}";

    static string Paid(BotTally tally, string activity)
    {
        var paid = tally.Gains.GetValueOrDefault(activity);
        return $"gold {Number(paid.Gold)}, hero exp {Number(paid.HeroExp)}, essence {Number(paid.Essence)}, "
            + $"gems {Number(paid.Gems)}, soul stones {Number(paid.SoulStones)}";
    }

    static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
