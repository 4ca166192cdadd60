namespace Ombrelis.Features.HeroScreens;

/// <summary>Portraits filled one after another from hero rows, in colour for the heroes the player has.</summary>
public sealed class HeroesTierListComp : View
{
    /// <summary>The list's title: the rarity its heroes share.</summary>
    public Text txt_tier = null!;

    public RowList<HeroTierComp> list = null!;
    public int heroesIndex;

    public void Setup(ConfigHeroRecord conf)
    {
        var portrait = heroesIndex < list.Count ? list[heroesIndex] : list.Add();
        portrait.LoadUI(conf, 1, 0, 0, 0, true, -1, 0, false, null);
        if (GameManager.PlayerMe is { } player)
        {
            var owned = player.Inventory.FindFromItemId(conf.catalogId).Any();
            portrait.SetInactiveComp(!owned, false, false);
        }
        heroesIndex++;
    }

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading(out txt_tier).Align(Anchor.Left),
                Ui.Grid(5).Gap(14f).Rows(out list, Ui.View<HeroTierComp>().Size(160f))
            )
            .Gap(10f);
}
