namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    const int MostStars = 5;

    const int MostRuneIcons = 9;

    /// <summary>One star for each division, coloured by how far the hero has been engraved.</summary>
    public void UpdateTierStar(HeroTierComp comp)
    {
        var engraved =
            comp.Hero is not { } hero ? 0
            : hero.ItemInstanceId.Contains("Mercenary", StringComparison.Ordinal)
                ? PFHero.GetEngraveLevels(hero).Values.Sum()
            : EngraveManager.GetTotalLevelHero(hero.ItemInstanceId, param.player);
        var star = HeroStars.SpriteFor(engraved);
        tierStar.Show(Enumerable.Range(0, Math.Max(comp.division, 0)), (image, _) => image.Sprite = star);
        tierDecor.SetActive(comp.division > 0);
    }

    /// <summary>One mark per equipped rune, the rarest first, nine at most.</summary>
    public void UpdateRuneIcons(HeroTierComp comp)
    {
        runeIcons.Show(Array.Empty<RuneItemRarity>(), (_, _) => { });
        runeDecor.SetActive(false);
        if (comp.Hero is not { } hero || ServerAPINetwork.GetPlayerMe() is not { } me)
            return;
        var rarities = me
            .Data.KeyEquippedGear.GetRunesEquippedByHero(hero.ItemInstanceId)
            .Values.SelectMany(group => group)
            .Select(id => id is null ? null : me.Inventory.FindFromInstanceId(id))
            .OfType<ItemInstance>()
            .Select(rune => GameConfigManager.ConfigRuneItem.GetRuneItemRarity(RuneData.Of(rune).Id))
            .OrderByDescending(rarity => rarity)
            .Take(MostRuneIcons)
            .ToList();
        runeIcons.Show(rarities, (icon, rarity) => icon.Color = RuneColour(rarity));
        runeDecor.SetActive(rarities.Count > 0);
    }

    static Color RuneColour(RuneItemRarity rarity) =>
        rarity switch
        {
            RuneItemRarity.IMMORTAL => Palette.Of(ItemRarity.Immortal),
            RuneItemRarity.LEGENDARY => Palette.Of(ItemRarity.Legendary),
            _ => Palette.Of(ItemRarity.Epic),
        };
}
