namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Summons heroes at the tavern whenever the player can pay for one.</summary>
sealed class SummonHeroes : Activity
{
    public override string Name => "summon";

    public override bool Play(BotPlayer player)
    {
        if (!player.OpenTab("fortress") || !player.Tap("place_tavern"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupTavern))
            return NotYet(player, Name, "the tavern opens no dialog");
        player.BackToMenu();
        return NotYet(player, Name, "the tavern's summon buttons");
    }
}
