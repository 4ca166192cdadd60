namespace Ombrelis.Features.HeroScreens;

/// <summary>Shows the heroes who could use a piece of gear or an enhance stone.</summary>
public sealed class UIGearSuggestHero : View
{
    RowList<HeroTierComp> list_heroes = null!;

    /// <summary>The player's heroes of the gear's classes who wear something weaker in its slot.</summary>
    public void LoadHeroes(ConfigGearRecord gear)
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        LoadHeroesByList(GameUtils.FindSuggestionHeroesWithGear(player, gear.stackCatalogId));
    }

    public void LoadHeroesByList(List<ItemInstance> heroes) =>
        list_heroes.Show(
            heroes,
            (portrait, hero) => portrait.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false)
        );

    public void OnClick() => SceneObject.SetActive(false);

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(OnClick),
            Skin.Bubble(Ui.Grid(4).Cells(160f, 160f).Gap(12f).Rows(out list_heroes, Ui.View<HeroTierComp>().Size(160f)))
                .Width(760f)
                .At(Anchor.Center)
        );
}
