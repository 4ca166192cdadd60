namespace Ombrelis.Features.HeroScreens;

/// <summary>Every hero of the game in three lists by rarity, filled once when the page starts.</summary>
public sealed class GalleryTab : View
{
    static readonly string[] rarities = [nameof(ItemRarity.Epic), nameof(ItemRarity.Rare), nameof(ItemRarity.Common)];

    /// <summary>The page's lists, by the rarity name each holds.</summary>
    public Dictionary<string, HeroesTierListComp> tierLists = [];

    /// <summary>Holds the rarity lists as its first three children: Epic, Rare, Common.</summary>
    public SceneObject content = null!;

    protected override void OnStart()
    {
        tierLists = [];
        foreach (var (index, rarity) in rarities.Index())
            if (content.Children.ElementAtOrDefault(index)?.GetComponent<HeroesTierListComp>() is { } list)
            {
                list.txt_tier.Value = Localization.Get("UI_" + rarity.ToUpperInvariant());
                tierLists[rarity] = list;
            }
        foreach (var row in GameConfigManager.configHero.Records)
            if (tierLists.GetValueOrDefault(row.rarity) is { } list)
                list.Setup(row);
    }

    public void CheckOwn() { }

    public void CheckOwn_editor() { }

    protected override Node Layout() =>
        Ui.Scroll(
            Ui.Column(Ui.View<HeroesTierListComp>(), Ui.View<HeroesTierListComp>(), Ui.View<HeroesTierListComp>())
                .Gap(18f)
                .Bind(out content)
        );
}
