/*
 * Claims through the campaign tab's dialog, one use per round, until the next use has a price or
 * the day's limit is reached. The player's data, not the screen, decides whether to go on and
 * whether a claim was paid.
 */
namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Takes the day's fast rewards while they cost nothing; the bot keeps its gems for summons.</summary>
sealed class ClaimFastRewards : Activity
{
    public override string Name => "fast rewards";

    public override bool Play(BotPlayer player)
    {
        while (IsFree())
        {
            if (!player.OpenTab("campaign") || !player.Tap("btn_FastRewards"))
                return NotYet(player, Name);
            if (!player.WaitForDialog(UIDialogName.PopupFastRewards))
            {
                // Still locked: the game said which stage opens them.
                player.BackToMenu();
                return true;
            }
            // Read before the tap, so that a rise in the count proves the payment. Without one the
            // visit ends, as IsFree could stay true and repeat the loop.
            var claimed = Claimed();
            player.Wait(0.5f);
            if (!player.Tap("btn_Claim") || !player.WaitFor(() => Claimed() > claimed))
            {
                player.Tally.Faults.Add($"fast rewards: a free use was not paid ({player.Obstacle ?? "refused"})");
                player.BackToMenu();
                return true;
            }
            player.Tally.Count(Name);
            player.Wait(1f);
            player.BackToMenu();
        }
        return true;
    }

    static int Claimed() => BotPlayer.Me?.Data.KeyReward.FastReward.CountClaim ?? 0;

    /// <summary>
    /// A MaxDailyClaim of 0 skips the limit; with 2, indexes 0 and 1 pass and 2 stops.
    /// </summary>
    static bool IsFree() =>
        BotPlayer.Me?.Data.KeyReward.FastReward is { } today
        && ConfigTables.ConfigFastReward.GetConfigById(today.CurrentIndex) is { gemPrice: 0 }
        && (today.MaxDailyClaim == 0 || today.CurrentIndex < today.MaxDailyClaim);
}
