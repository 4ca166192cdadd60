using Ombrelis.Dev.Bot;
using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Monkey;

/// <summary>
/// One run: it launches the game and makes the moves its seed draws, watching after each for logged errors and for a
/// screen that no tap or back press leaves.
/// </summary>
sealed class MonkeyRun(MonkeySettings settings, TextWriter output)
{
    /// <summary>Moves on one screen, among them back presses, after which it counts as one that cannot be left.</summary>
    const int StuckAfter = 300;

    /// <summary>
    /// Moves a dialog may stay open through, however the screens above it change: one that no back press or close
    /// ever shuts is otherwise hidden by the dialogs it opens.
    /// </summary>
    const int OpenAtMost = 2 * StuckAfter;

    readonly Queue<string> recent = new();
    readonly HashSet<string> screens = [];
    readonly HashSet<string> dialogs = [];
    readonly Dictionary<string, int> openSince = [];
    List<string> openNow = [];

    public bool Play(string dataFolder, DateTimeOffset? start)
    {
        using HeadlessHost host = new(start ?? VirtualClock.DefaultStart);
        host.ExpectsErrors = true;
        Game.Install(dataFolder, tutorial: true);
        EmbeddedServer.StartInMemory(dataFolder);
        Game.Launch();
        MonkeyHand hand = new(host, new(settings.Seed));
        host.Wait(3f);

        var screen = ScreenNow();
        var since = 0;
        var askedToQuit = false;
        for (var move = 1; move <= settings.Taps; move++)
        {
            string done;
            try
            {
                done = hand.Move();
            }
            catch (Exception exception)
            {
                return Fail(host, move, $"the move threw {DevException.Describe(exception)}");
            }
            Remember($"{move, 5} {ScreenNow(), -40} {done}");
            if (settings.PicturesFrom > 0 && move >= settings.PicturesFrom)
                host.SaveScreenshot(Path.Combine(settings.PictureFolder, $"move-{move}.png"));
            if (host.TakeErrors() is [_, ..] errors)
                return Fail(host, move, string.Join('\n', errors.Distinct()));
            // A headless game goes on after it asks to quit, as if the player had started it again.
            askedToQuit |= Device.IsQuitting;
            var now = ScreenNow();
            if (now != screen)
                (screen, since) = (now, 0);
            else if (++since >= StuckAfter)
                return Fail(host, move, $"{screen} was not left in {StuckAfter} moves");
            if (OpenTooLong(move) is { } dialog)
                return Fail(host, move, $"{dialog} stayed open through {OpenAtMost} moves");
        }
        output.WriteLine(
            $"monkey {settings.Player.ToString().ToLowerInvariant()} seed {settings.Seed}: {settings.Taps} moves, "
                + $"{dialogs.Count} dialogs seen, {screens.Count} screens reached"
                + (askedToQuit ? ", asked to quit on the way" : "")
        );
        output.WriteLine($"dialogs: {string.Join(' ', dialogs.Order())}");
        return true;
    }

    /// <summary>The scene and the dialogs open on it.</summary>
    string ScreenNow()
    {
        var open = UIDialogManager
            .GetListDialogsActive()
            .Select(dialog => dialog.dialogName.ToString())
            .Order()
            .ToList();
        dialogs.UnionWith(open);
        openNow = open;
        var name = open.Count == 0 ? Scenes.ActiveName : $"{Scenes.ActiveName}+{string.Join('+', open)}";
        screens.Add(name);
        return name;
    }

    /// <summary>A dialog open without a break for too long, if there is one.</summary>
    string? OpenTooLong(int move)
    {
        foreach (var gone in openSince.Keys.Except(openNow).ToList())
            openSince.Remove(gone);
        foreach (var dialog in openNow)
        {
            if (!openSince.TryAdd(dialog, move) && move - openSince[dialog] >= OpenAtMost)
                return dialog;
        }
        return null;
    }

    void Remember(string move)
    {
        if (settings.Trace)
            output.WriteLine(move);
        recent.Enqueue(move);
        if (recent.Count > 20)
            recent.Dequeue();
    }

    bool Fail(HeadlessHost host, int move, string why)
    {
        var picture = Path.Combine(
            settings.PictureFolder,
            $"{settings.Player.ToString().ToLowerInvariant()}-{settings.Seed}.png"
        );
        host.SaveScreenshot(picture);
        output.WriteLine(
            $"monkey {settings.Player.ToString().ToLowerInvariant()} seed {settings.Seed} failed at move {move}: {why}"
        );
        output.WriteLine("the last moves:");
        foreach (var each in recent)
            output.WriteLine($"  {each}");
        output.WriteLine(Screen.Describe());
        output.WriteLine($"picture: {picture}");
        return false;
    }
}
