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

    /// <summary>
    /// Taps a text in quotes or an object's name or path (the nth of those in reach), once it is in reach. False when
    /// it never is.
    /// </summary>
    public bool Tap(string word, bool isText = false, float patience = Patience, int nth = 1)
    {
        Target target = new(word, isText, nth);
        Aim aim = default;
        if (!host.StepUntil(() => (aim = target.Aim(mustRespond: true)).Obstacle is null, patience))
        {
            Obstacle = $"{target} {aim.Obstacle}";
            return false;
        }
        Obstacle = null;
        host.Tap(aim.Point);
        host.Step();
        return true;
    }

    /// <summary>Drags from an object on screen by that much (Y is up), as a finger pulls a list along.</summary>
    public bool Drag(string word, Vector2 by)
    {
        var aim = new Target(word, false, 1).Aim(mustRespond: false);
        if (aim.Obstacle is not null)
        {
            Obstacle = $"{word} {aim.Obstacle}";
            return false;
        }
        Obstacle = null;
        host.Drag(aim.Point, aim.Point + by);
        host.Wait(1f);
        return true;
    }

    /// <summary>Whether the button (the nth of its name) is in reach now, without waiting.</summary>
    public static bool CanTap(string word, bool isText = false, int nth = 1) =>
        new Target(word, isText, nth).Aim(mustRespond: true).Obstacle is null;

    public static bool Sees(string path) => Screen.Objects(path).Any();

    public static bool IsOpen(UIDialogName name) => UIDialogManager.Instance.IsDialogActivating(name);

    public bool WaitFor(Func<bool> condition, float seconds = ServerPatience) => host.StepUntil(condition, seconds);

    /// <summary>
    /// Waits for the menu, accepting the terms on the way where a first start asks for them; a start that accepted them
    /// before goes straight on. False when the menu never comes.
    /// </summary>
    public bool ReachMenu(float seconds = 60f)
    {
        WaitFor(() => CanTap("btn_accept") || Scenes.ActiveName == "scene_menu", seconds);
        if (CanTap("btn_accept"))
            Tap("btn_accept");
        return WaitFor(() => Scenes.ActiveName == "scene_menu", seconds);
    }

    public bool WaitForDialog(UIDialogName name, float seconds = Patience) => WaitFor(() => IsOpen(name), seconds);

    public void Wait(float seconds) => host.Wait(seconds);

    /// <summary>
    /// Clears the way back to the menu as a player does: closes what asks for a tap, answers the new day's call to
    /// sign in again, and backs out of dialogs. Dialogs that open late, like a level's celebration, are waited for.
    /// </summary>
    public void BackToMenu()
    {
        for (var tries = 0; tries < 16; tries++)
        {
            host.Wait(0.4f);
            if (Screen.Texts().Any(shown => shown.Text == Localization.Get("UI_RELOGIN_NEW_DATE")))
                SignInAgain();
            else if (CanTap(Localization.Get("UI_TAP_TO_CLOSE"), isText: true))
                Tap(Localization.Get("UI_TAP_TO_CLOSE"), isText: true, patience: 0f);
            // A notice (a refusal the server gave) ignores the back key and waits for its OK.
            else if (CanTap(Localization.Get("UI_OK"), isText: true))
                Tap(Localization.Get("UI_OK"), isText: true, patience: 0f);
            else if (UIDialogManager.Instance.isAnyDialogShown)
                host.Press(Key.Back);
            else if (Scenes.ActiveName == "scene_menu")
                return;
        }
    }

    /// <summary>
    /// Waits out the dialogs the menu opens by itself after a sign-in (the day's login reward, the hero on trial and
    /// the rest), closing each, until none has been open for three seconds.
    /// </summary>
    public void Settle()
    {
        var quiet = 0f;
        for (var spent = 0f; quiet < 3f && spent < 40f; spent += 0.5f)
        {
            host.Wait(0.5f);
            if (!UIDialogManager.Instance.isAnyDialogShown)
            {
                quiet += 0.5f;
                continue;
            }
            quiet = 0f;
            BackToMenuOnce();
        }
    }

    /// <summary>Closes the dialog in front: with a tap where it asks for one, otherwise with the back key.</summary>
    public void BackToMenuOnce()
    {
        if (CanTap(Localization.Get("UI_TAP_TO_CLOSE"), isText: true))
            Tap(Localization.Get("UI_TAP_TO_CLOSE"), isText: true, patience: 0f);
        else
            host.Press(Key.Back);
    }

    /// <summary>A new day asks the player to sign in again, which leads through the login to the menu.</summary>
    void SignInAgain()
    {
        Tap(Localization.Get("UI_YES"), isText: true);
        host.StepUntil(() => Scenes.ActiveName != "scene_menu", 10f);
        host.StepUntil(() => Scenes.ActiveName == "scene_menu", 30f);
        host.Wait(2f);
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
