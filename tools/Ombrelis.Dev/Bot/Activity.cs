using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Bot;

/// <summary>One thing the player does on a visit, through the screens that lead to it.</summary>
abstract class Activity
{
    /// <summary>The word the output uses for it: "fight", "summon".</summary>
    public abstract string Name { get; }

    /// <summary>
    /// Plays it. Gives false when its screen is not in the game yet, having told the tally what was missing; a move
    /// that is refused is not that, and goes on.
    /// </summary>
    public abstract bool Play(BotPlayer player);

    /// <summary>Notes that the screen is not there, and gives false. Something in front of it only skips it this time.</summary>
    protected static bool NotYet(BotPlayer player, string activity, string? what = null)
    {
        if (what is null && player.Obstacle?.Contains("is covered by", StringComparison.Ordinal) == true)
        {
            player.Tally.Faults.Add($"{activity}: {player.Obstacle}");
            player.BackToMenu();
            return false;
        }
        player.Tally.NotYet[activity] = what ?? player.Obstacle ?? "missing";
        player.BackToMenu();
        return false;
    }

    /// <summary>Longer than any battle lasts, with the prepare, at the speed the bot plays it.</summary>
    protected const float LongestBattle = 240f;

    /// <summary>
    /// Starts the battle from its team set-up, waits for its result and closes it (and an offer the battle earned
    /// over it): true for a win, false for a loss, null when it could not be fought through, the fault counted and
    /// the player back at the menu.
    /// </summary>
    protected bool? FightFromSetup(BotPlayer player)
    {
        if (!player.Tap("btn_Battle"))
        {
            player.Tally.Faults.Add($"{Name} team setup: {player.Obstacle}");
            player.BackToMenu();
            return null;
        }
        if (!player.WaitFor(() => BotPlayer.IsOpen(UIDialogName.PopupResult), LongestBattle))
        {
            // What the screen shows then tells a battle that never ended from one that lost its way to the result.
            player.Tally.Faults.Add(
                $"{Name}: no result within {LongestBattle} s ({Screen.Describe().ReplaceLineEndings(" ")})"
            );
            player.BackToMenu();
            return null;
        }
        player.Wait(1.5f);
        // The victory is a picture on most results and a ribbon's word on some (the clan boss's).
        var won =
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupResult)
                is PopupResult { img_txt_result_vic.SceneObject.ActiveInHierarchy: true }
            || Screen.Texts().Any(shown => shown.Text == Localization.Get("UI_VICTORY"));
        player.Tally.Count(Name);
        if (won)
            player.Tally.Count($"{Name} won");
        // A personal offer that the battle earned opens over the result; a player closes it first.
        if (BotPlayer.IsOpen(UIDialogName.PopupOffers))
            player.Host.Press(Key.Back);
        player.Tap("TapToClose");
        player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupResult), 5f);
        return won;
    }
}
