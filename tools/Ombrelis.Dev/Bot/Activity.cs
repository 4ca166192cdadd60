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
}
