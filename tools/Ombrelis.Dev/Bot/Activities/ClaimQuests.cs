namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Claims every quest that is done, and the chests its points open.</summary>
sealed class ClaimQuests : Activity
{
    public override string Name => "quests";

    public override bool Play(BotPlayer player)
    {
        if (!player.OpenTab("campaign") || !player.Tap("btn_quest"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupQuest))
            return NotYet(player, Name, "the quest button opens no dialog");
        player.BackToMenu();
        return NotYet(player, Name, "the quests' claim buttons");
    }
}
