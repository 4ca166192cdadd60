namespace Ombrelis.App;

/// <summary>The main menu and its tabs.</summary>
[Unbuilt]
public sealed partial class MainMenuUI : ManualSingletonMono<MainMenuUI>
{
    public const int TAB_HEROES = 3;

    public MenuSlideButtonController tabButtons = null!;
}
