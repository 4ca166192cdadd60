namespace Ombrelis.Dev.Battle;

/// <summary>Fights battles from consecutive seeds, each with its own drawn line-ups, and prints only their tally.</summary>
static class RepeatDrawn
{
    /// <returns>Whether no battle logged an error or failed to end.</returns>
    public static bool Run(BattleSetup first, int times, string? shotsFolder)
    {
        RepeatTally tally = new();
        Sandbox.Run(host =>
        {
            host.ExpectingErrors(() =>
            {
                for (var i = 0; i < times; i++)
                    Fight(host, tally, first with { Seed = first.Seed + i }, shotsFolder, i);
            });
        });
        tally.Print(Console.Out);
        return tally.Errors == 0;
    }

    static void Fight(HeadlessHost host, RepeatTally tally, BattleSetup setup, string? shotsFolder, int index)
    {
        try
        {
            tally.Count(setup, HeadlessBattle.Fight(host, setup, shotsFolder, index));
        }
        catch (Exception exception) when (exception is DevException or LoggedErrorException)
        {
            tally.Fault(setup.Seed, exception.Message);
        }
        foreach (var error in host.TakeErrors())
            tally.Fault(setup.Seed, $"logged {error}");
    }
}
