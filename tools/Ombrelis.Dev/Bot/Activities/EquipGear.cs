namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Puts the best gear the player holds on the team's heroes.</summary>
sealed class EquipGear : Activity
{
    public override string Name => "gear";

    public override bool Play(BotPlayer player)
    {
        if (!player.OpenTab("heroes") || TeamPower.Heroes().FirstOrDefault() is not { } hero)
            return NotYet(player, Name);
        if (
            TeamPower.CardOf(hero) is not { } card
            || !player.Tap(card)
            || !player.WaitForDialog(UIDialogName.PopupHeroInfo)
        )
            return NotYet(player, Name, "a hero's card opens no details");
        player.BackToMenu();
        return NotYet(player, Name, "the gear slots of a hero's details");
    }
}
