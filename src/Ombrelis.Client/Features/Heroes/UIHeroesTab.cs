namespace Ombrelis.Features.HeroScreens;

/// <summary>The menu's page of the player's heroes.</summary>
[Unbuilt]
public sealed partial class UIHeroesTab : View
{
    protected override Node Layout() => MenuArt.Scene("heroes_hall", MenuArt.ComingSoon("UI_MENU_HEROES_SOON"));
}
