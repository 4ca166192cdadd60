namespace Ombrelis.Features.HeroScreens;

/// <summary>Shows the heroes who could use a piece of gear or an enhance stone.</summary>
[Unbuilt]
public sealed partial class UIGearSuggestHero : View
{
    public void LoadHeroesByList(List<ItemInstance> heroes) => UIManager.ShowNotAvailableYet();
}
