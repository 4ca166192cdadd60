using System.Globalization;
using Ombrelis.Dev.Bot;
using Ombrelis.Dev.Bot.Activities;

namespace Ombrelis.Dev.Memory;

/// <summary>
/// A new player who fights the campaign again and again, grows the team between battles and idles in the menu for the
/// rest of each battle's share of the play, while the managed heap is weighed after every battle.
/// </summary>
static class MemoryRun
{
    /// <summary>How far the last battle may leave memory above its level once the pools and caches have filled.</summary>
    const double Allowance = 0.10;

    /// <summary>Battles between two rounds of growing the team, as the bot plays a visit.</summary>
    const int BattlesARound = 4;

    public static bool Play(string dataFolder, MemoryPlan plan, TextWriter output)
    {
        using HeadlessHost host = new(VirtualClock.DefaultStart);
        host.ExpectsErrors = true;
        Game.Install(dataFolder);
        EmbeddedServer.StartInMemory(dataFolder);
        Game.Launch();
        BotPlayer player = new(host, new(plan.Seed));
        if (!player.Tap("btn_accept", patience: 10f) || !player.WaitFor(() => Scenes.ActiveName == "scene_menu", 20f))
            throw new DevException($"The game never reached the menu: {player.Obstacle}.");
        player.Wait(2f);

        var start = host.Clock.GetUtcNow();
        WallWatch walls = new(host.Clock);
        Activity[] grow = [new CollectIdleChest(), new LevelUpTeam(), new EquipGear(), new SummonHeroes()];
        List<long> levels = [];
        List<string> errors = [];
        while (levels.Count < plan.Battles)
        {
            var fought = player.Tally.Won + player.Tally.Lost;
            // A fresh fight forgets the last loss, so that a stage the team cannot pass yet is simply fought again.
            if (!new CampaignFight(walls).Play(player))
                throw new DevException($"No battle could be started: {Describe(player.Tally)}.");
            errors.AddRange(host.TakeErrors());
            if (player.Tally.Won + player.Tally.Lost == fought)
                continue;
            if (levels.Count % BattlesARound == BattlesARound - 1)
                foreach (var activity in grow)
                    activity.Play(player);
            IdleUntil(host, player, start + plan.Play * (levels.Count + 1) / plan.Battles);
            errors.AddRange(host.TakeErrors());
            levels.Add(Weigh());
            output.WriteLine(Line(levels.Count, levels[^1], host.Clock.GetUtcNow() - start));
        }
        return Verdict(plan, levels, errors, player.Tally, output);
    }

    /// <summary>Waits in the menu, a frame at a time, until the battle's share of the play is over.</summary>
    static void IdleUntil(HeadlessHost host, BotPlayer player, DateTimeOffset due)
    {
        player.BackToMenu();
        var left = due - host.Clock.GetUtcNow();
        if (left > TimeSpan.Zero)
            host.Wait((float)left.TotalSeconds);
    }

    /// <summary>The bytes still reachable once every collectable object has gone, finalisers included.</summary>
    static long Weigh()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static bool Verdict(MemoryPlan plan, List<long> levels, List<string> errors, BotTally tally, TextWriter output)
    {
        var settled = levels[plan.Settling - 1];
        var last = levels[^1];
        var growth = (last - settled) / (double)settled;
        var culture = CultureInfo.InvariantCulture;
        output.WriteLine(
            string.Create(
                culture,
                $"battles {levels.Count} won {tally.Won} lost {tally.Lost}; memory {Megabytes(settled)} MB after "
                    + $"{plan.Settling}, {Megabytes(last)} MB after {levels.Count}: {growth * 100:+0.0;-0.0}%"
            )
        );
        foreach (var error in errors.Distinct())
            output.WriteLine($"error: {error}");
        var grew = growth > Allowance;
        if (grew)
            output.WriteLine(string.Create(culture, $"Memory grew by more than {Allowance * 100:0}%."));
        return !grew && errors.Count == 0;
    }

    static string Describe(BotTally tally) =>
        tally.NotYet.Count > 0
            ? string.Join("; ", tally.NotYet.Select(each => $"{each.Key}: {each.Value}"))
            : "nothing";

    static string Line(int battle, long bytes, TimeSpan played) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"battle {battle, 3}  at {played:hh\\:mm\\:ss}  memory {Megabytes(bytes)} MB"
        );

    static string Megabytes(long bytes) => (bytes / 1048576.0).ToString("0.00", CultureInfo.InvariantCulture);
}
