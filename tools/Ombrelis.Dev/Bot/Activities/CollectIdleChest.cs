/*
 * Goes from the campaign tab to the chest's dialog, collects if the button is in reach, and
 * returns to the menu.
 */
namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Opens the idle chest on the campaign's board and collects what it holds.</summary>
sealed class CollectIdleChest : Activity
{
    public override string Name => "idle chest";

    public override bool Play(BotPlayer player)
    {
        if (!player.OpenTab("campaign") || !player.Tap("IdleChest"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupCollectIdleReward))
            return NotYet(player, Name, "the idle chest opens no dialog");
        player.Wait(0.5f);
        // A button that cannot be tapped is no fault: the visit ends as played, with nothing
        // counted.
        if (BotPlayer.CanTap("btn_Collect") && player.Tap("btn_Collect"))
        {
            player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupCollectIdleReward), 5f);
            player.Tally.Count(Name);
        }
        player.BackToMenu();
        return true;
    }
}
