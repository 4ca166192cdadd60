using System.Diagnostics;
using Ombrelis.Dev.Bench;
using Ombrelis.Dev.Shots;
using SkiaSharp;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// The first opening of each dialog, up to its first painted frame, in a game that has warmed up as at its launch and
/// shown one box. Each dialog stands in front of its own sample alone: what the last one set up is gone.
/// </summary>
sealed class DialogsBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        UntilPainted(new MessageBoxShot().Build);
        UIManager.HideAllActiveMessageBox();

        List<double> frames = [];
        for (var warmUp = DialogWarmUp.Begin(); warmUp.IsAlive(); )
            frames.Add(UntilPainted(static () => { }).TotalMilliseconds);
        yield return new("dialogs.warm-up", frames.Sum(), "ms");
        yield return new("dialogs.warm-up.longest-frame", frames.Max(), "ms");

        var tables = Tables();
        // Each sample's errors are the shots' to judge, as they stand without a sign-in; here only the time counts.
        host.ExpectsErrors = true;
        foreach (var shot in Discovery.All<DialogShot>().DistinctBy(shot => shot.Dialog))
        {
            var earlier = Scenes.Roots.ToHashSet();
            // As each shot stands: without sign-in or chat server, whatever the one before it held.
            Shot.StandWithoutServices();
            UntilPainted(shot.Prepare);
            yield return new($"dialogs.{shot.Name}", UntilPainted(shot.Open).TotalMilliseconds, "ms");
            UIDialogManager.Instance.DestroyAllDialogsLoaded();
            foreach (var added in Scenes.Roots.Where(root => !earlier.Contains(root)).ToList())
                added.Destroy();
            host.Step();
            // Some samples swap tables in until the world ends, which here comes only after the last dialog.
            if (!Tables().SequenceEqual(tables))
                tables = Reloaded();
        }
        host.TakeErrors();
        host.ExpectsErrors = false;

        static List<IDVConfigDataTable> Tables() => [.. ConfigTables.listFieldInfos.Select(slot => slot.Table)];

        static List<IDVConfigDataTable> Reloaded()
        {
            (ConfigTables.Instance = new()).ReloadAllConfigLocal();
            return Tables();
        }

        TimeSpan UntilPainted(Action show)
        {
            var start = Stopwatch.GetTimestamp();
            show();
            host.Step();
            Renderer.Paint(surface.Canvas, 540, 960);
            return Stopwatch.GetElapsedTime(start);
        }
    }
}
