using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Bot;

/// <summary>
/// A plain player on virtual time. It reaches every button as a finger would, through hit-testing, so that what it
/// manages to do is also proof that a player can get there.
/// </summary>
sealed class BotPlayer(HeadlessHost host, Random random)
{
    /// <summary>How long it waits for a button to appear, as a player waits for a dialog to finish opening.</summary>
    const float Patience = 3f;

    /// <summary>How long it waits for the server to answer before it gives up on a move.</summary>
    const float ServerPatience = 10f;

    public HeadlessHost Host => host;
    public Random Random => random;
    public BotTally Tally { get; } = new();

    public static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public static int Stage => GameManager.GetCurrentStageId();

    /// <summary>What stopped the last move that failed: the button and why a finger could not reach it.</summary>
    public string? Obstacle { get; private set; }

    /// <summary>Taps a text in quotes or an object's name or path, once it is in reach. False when it never is.</summary>
    public bool Tap(string word, bool isText = false, float patience = Patience)
    {
        Target target = new(word, isText, 1);
        Aim aim = default;
        if (!host.StepUntil(() => (aim = target.Aim(mustRespond: true)).Obstacle is null, patience))
        {
            Obstacle = $"{target} {aim.Obstacle}";
            return false;
        }
        host.Tap(aim.Point);
        host.Step();
        return true;
    }

    /// <summary>Whether the button is in reach now, without waiting.</summary>
    public static bool CanTap(string word, bool isText = false) =>
        new Target(word, isText, 1).Aim(mustRespond: true).Obstacle is null;

    public static bool Sees(string path) => Screen.Objects(path).Any();

    public static bool IsOpen(UIDialogName name) => UIDialogManager.Instance.IsDialogActivating(name);

    public bool WaitFor(Func<bool> condition, float seconds = ServerPatience) => host.StepUntil(condition, seconds);

    public bool WaitForDialog(UIDialogName name, float seconds = Patience) => WaitFor(() => IsOpen(name), seconds);

    public void Wait(float seconds) => host.Wait(seconds);

    /// <summary>Closes whatever dialogs are open with the back key, as far as the menu.</summary>
    public void BackToMenu()
    {
        for (var tries = 0; tries < 12 && UIDialogManager.Instance.isAnyDialogShown; tries++)
        {
            host.Press(Key.Back);
            host.Wait(0.6f);
        }
        host.Wait(0.3f);
    }

    /// <summary>Opens a tab of the menu's bottom bar.</summary>
    public bool OpenTab(string tab)
    {
        BackToMenu();
        if (!Tap($"tab_{tab}"))
            return false;
        host.Wait(1f);
        return true;
    }
}
