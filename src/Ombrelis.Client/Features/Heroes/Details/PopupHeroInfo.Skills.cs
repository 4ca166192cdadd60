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
            : EngraveManager.GetTotalLevelHero(hero.ItemInstanceId, comp.PlayerOwnThisHero);
        var star = HeroStars.SpriteFor(engraved);
        tierStar.Show(
            Enumerable.Repeat(star, Math.Clamp(comp.division, 0, MostStars)),
            (image, sprite) => image.Sprite = sprite
        );
        tierDecor.SetActive(comp.division > 0);
    }

    /// <summary>One mark per equipped rune, the rarest first, nine at most.</summary>
    /// <remarks>Counted in plain loops: LINQ over enumerations is compiled only at its first use.</remarks>
    public void UpdateRuneIcons(HeroTierComp comp)
    {
        runeIcons.Clear();
        runeDecor.SetActive(false);
        if (comp.Hero is not { } hero || ServerAPINetwork.GetPlayerMe() is not { } me)
            return;
        var byRarity = new int[(int)RuneItemRarity.IMMORTAL + 1];
        if (hero.ItemInstanceId.Contains("Mercenary", StringComparison.Ordinal))
        {
            // A borrowed hero wears its owner's runes; one that names no rune of ours shows no marks at all.
            foreach (var rune in comp.runeEquipMercenary)
            {
                var id = int.TryParse(rune.customData?.GetValueOrDefault("id"), out var number) ? number : 0;
                if (GameConfigManager.ConfigRuneItem.GetConfigByID(id) is not { } row)
                    return;
                if (row.Rarity is >= RuneItemRarity.EPIC and <= RuneItemRarity.IMMORTAL)
                    byRarity[(int)row.Rarity]++;
            }
        }
        else
        {
            foreach (var group in me.Data.KeyEquippedGear.GetRunesEquippedByHero(hero.ItemInstanceId).Values)
            {
                foreach (var id in group)
                {
                    if (id is not null && me.Inventory.FindFromInstanceId(id) is { } rune)
                        byRarity[(int)GameConfigManager.ConfigRuneItem.GetRuneItemRarity(RuneData.Of(rune).Id)]++;
                }
            }
        }
        for (var rarity = byRarity.Length - 1; rarity >= 0; rarity--)
        {
            for (var count = 0; count < byRarity[rarity] && runeIcons.Count < MostRuneIcons; count++)
                runeIcons.Add().Sprite = SpriteResource.Instance.GetSprite(RuneIcon((RuneItemRarity)rarity));
        }
        runeDecor.SetActive(runeIcons.Count > 0);
    }

    static string RuneIcon(RuneItemRarity rarity) =>
        rarity switch
        {
            RuneItemRarity.IMMORTAL => "icon_rune_immortal",
            RuneItemRarity.LEGENDARY => "icon_rune_legendary",
            _ => "icon_rune_epic",
        };
}
