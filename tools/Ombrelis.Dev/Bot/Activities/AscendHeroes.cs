namespace Ombrelis.Dev.Bot.Activities;

/// <summary>Ascends a hero of the team whenever the player holds the heroes it takes.</summary>
sealed class AscendHeroes : Activity
{
    public override string Name => "ascend";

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
        if (!player.Tap("btn_ascend") || !player.WaitForDialog(UIDialogName.PopupAscendHero))
            return NotYet(player, Name, "the ascend button opens no ascension");
        player.BackToMenu();
        return NotYet(player, Name, "the ascension's buttons");
    }
}
