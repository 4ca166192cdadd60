/*
 * Runs the game in child processes that share one data folder and one journal, so each life starts
 * on what the killed one before it left. Run draws the moments and calls Live for each; Live
 * starts the process, kills it, and reads its verdict from its printed lines and exit code. A last
 * life is left to end by itself. The first failure stops the run, and Report copies the work
 * folder out; otherwise the tallies gathered along the way are printed.
 */
using System.Diagnostics;

namespace Ombrelis.Dev.Crash;

/// <summary>The killer's side: starts each life, kills it at a drawn moment, and tallies what the lives reported.</summary>
sealed class CrashRun(CrashSettings settings, string workFolder, TextWriter output, bool verbose)
{
    readonly Dictionary<string, int> verdicts = [];
    /// <summary>
    /// Keyed by what the journal's last line showed just after a kill.
    /// </summary>
    readonly Dictionary<string, int> moments = [];
    readonly string data = Path.Combine(workFolder, "data");
    readonly string journal = Path.Combine(workFolder, "journal.txt");
    int probes;
    int readyAtKill;

    public bool Run()
    {
        Random random = new(settings.Seed);
        var clock = Stopwatch.StartNew();
        for (var kill = 1; kill <= settings.Kills; kill++)
        {
            // NextDouble stays below 1, so the moment falls between zero and just under
            // LongestSeconds. The seed fixes the drawn delays, not what the game is doing when
            // they run out.
            var after = TimeSpan.FromSeconds(random.NextDouble() * settings.LongestSeconds);
            // Each life gets its own seed, so the bot's choices differ between lives: run seed 2
            // and kill 7 give 2007.
            if (Live(kill, after, settings.Seed * 1000 + kill) is { } failure)
                return Report(kill, failure);
            if (kill % 25 == 0 && kill < settings.Kills)
                output.WriteLine($"{kill} kills, {clock.Elapsed.TotalMinutes:0.0} min");
        }
        // The last kill also leaves a store to be judged, so one more life checks it and must exit
        // with 0.
        if (Live(settings.Kills + 1, null, 0) is { } last)
            return Report(settings.Kills + 1, last);
        output.WriteLine(
            $"crash seed {settings.Seed}: {settings.Kills} kills in {clock.Elapsed.TotalMinutes:0.0} min; every start succeeded; "
                + $"{readyAtKill} killed in play, {settings.Kills - readyAtKill} while starting or signing in; {probes} retried completions paid once at most"
        );
        output.WriteLine($"stores found: {Tally(verdicts)}");
        output.WriteLine($"killed after: {Tally(moments)}");
        return true;
    }

    /// <summary>Gives why the life failed, or null. Without a moment it only checks the start.</summary>
    string? Live(int number, TimeSpan? killAfter, int seed)
    {
        using var game = Process.Start(CrashVerb.LifeOf(data, journal, seed, checkOnly: killAfter is null, verbose))!;
        List<string> said = [];
        // Read alongside the output, since a child blocks once an error pipe that nobody empties
        // is full.
        var errors = game.StandardError.ReadToEndAsync();
        var started = new TaskCompletionSource();
        game.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output.
            if (line.Data is not { } text)
                return;
            // The handler runs on another thread than Live, so the list is locked wherever it is
            // touched.
            lock (said)
                said.Add(text);
            if (text.EndsWith(CrashLife.Started, StringComparison.Ordinal))
                started.TrySetResult();
        };
        game.BeginOutputReadLine();

        if (killAfter is { } moment)
        {
            // Only the game's own time counts: the start of the runtime is the same every time.
            Task.WaitAny(started.Task, game.WaitForExitAsync());
            // False means the life was still running when its moment came. One that ended earlier
            // is not killed or tallied here, and the checks below judge it.
            if (!game.WaitForExit(moment))
            {
                game.Kill();
                // This overload also waits for the last lines of output.
                game.WaitForExit();
                Tally(said);
            }
        }
        game.WaitForExit();
        lock (said)
        {
            // Looked for first, because a life may report a failure and still be killed before it
            // exits. The added 1 skips the space, leaving only the reason.
            if (said.FirstOrDefault(line => line.Contains(CrashLife.Failed, StringComparison.Ordinal)) is { } failed)
                return failed[
                    (failed.IndexOf(CrashLife.Failed, StringComparison.Ordinal) + CrashLife.Failed.Length + 1)..
                ];
            if (killAfter is not null && game.ExitCode != 137 && !WasKilled(game))
                return $"life {number} ended by itself with code {game.ExitCode}:\n{string.Join('\n', said)}\n{errors.Result}";
            if (killAfter is null && game.ExitCode != 0)
                return $"the last start failed with code {game.ExitCode}:\n{string.Join('\n', said)}\n{errors.Result}";
            // Reached only by lives that passed, so a failed one adds nothing to the verdicts or
            // probes.
            foreach (var line in said)
                Count(line);
        }
        return null;
    }

    /// <summary>
    /// 137 is 128 + 9, the exit code of a process ended by SIGKILL on Unix; -1 is what Kill leaves
    /// on Windows.
    /// </summary>
    static bool WasKilled(Process game) => game.ExitCode is 137 or -1 or 9;

    void Tally(List<string> said)
    {
        lock (said)
        {
            if (said.Any(line => line.EndsWith(CrashLife.Ready, StringComparison.Ordinal)))
                readyAtKill++;
        }
        // Read only once the process is gone, so the last line can no longer change. The journal
        // runs on across lives, so a life killed before writing is tallied under the line it
        // inherited.
        var last = File.Exists(journal) ? File.ReadLines(journal).LastOrDefault() : null;
        var moment = last?.Split(' ') switch
        {
            ["done"] => "an answered change",
            ["intent", _, _, var what] => $"{what} (mid-commit)",
            _ => "nothing yet",
        };
        // A done line names no request, so the name comes from the intent before it, as in
        // "CampaignStageBeginRequest (answered)".
        if (moment == "an answered change")
            moment = $"{LastIntent()} (answered)";
        moments[moment] = moments.GetValueOrDefault(moment) + 1;
    }

    string LastIntent() =>
        File.ReadLines(journal).LastOrDefault(line => line.StartsWith("intent ", StringComparison.Ordinal))?.Split(' ')
            is [_, _, _, var what]
            ? what
            : "?";

    /// <summary>
    /// "crash: check exact" adds one to "exact". A life killed before its check adds no verdict,
    /// while the closing check adds one too.
    /// </summary>
    void Count(string line)
    {
        if (line.StartsWith("crash: check ", StringComparison.Ordinal))
            verdicts[line["crash: check ".Length..]] = verdicts.GetValueOrDefault(line["crash: check ".Length..]) + 1;
        else if (line.StartsWith("crash: probe", StringComparison.Ordinal))
            probes++;
    }

    /// <summary>
    /// Returns false so that Run can pass it straight on as its own result.
    /// </summary>
    bool Report(int life, string failure)
    {
        output.WriteLine($"crash seed {settings.Seed} failed at start {life}: {failure}");
        output.WriteLine($"the data folder and the journal are kept in {Keep()}");
        return false;
    }

    /// <summary>Copies the evidence out of the work folder, which is thrown away.</summary>
    string Keep()
    {
        var kept = Path.Combine("artifacts", "crash", $"seed-{settings.Seed}");
        // One folder is kept per seed. The earlier one goes first, since File.Copy throws when its
        // target exists.
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);
        Directory.CreateDirectory(kept);
        foreach (var file in Directory.GetFiles(workFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the data folder's layout beside the journal.
            var target = Path.Combine(kept, Path.GetRelativePath(workFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return kept;
    }

    /// <summary>
    /// The most frequent comes first, as in "exact 40, rolled-back 3".
    /// </summary>
    static string Tally(Dictionary<string, int> counts) =>
        string.Join(", ", counts.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));
}
