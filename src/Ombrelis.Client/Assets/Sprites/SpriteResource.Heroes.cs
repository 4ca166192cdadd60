using System.Globalization;

namespace Ombrelis.Assets;

// Heroes and pets, and what they are and wear.
public sealed partial class SpriteResource
{
    const string DefaultSignature = "Signature_Fellow";
    const string DefaultSignatureBackground = "SignatureBG_Fellow";

    static ConfigHero HeroTable => GameConfigManager.configHero;

    public Sprite? GetHeroSprite(ConfigHeroRecord? hero) =>
        hero is null ? Complain("GetHeroSprite null config ne") : Atlas(hero.avatar.ToLowerInvariant());

    public Sprite? GetHeroSprite(string? catalogId) =>
        Atlas(HeroTable.GetConfigRecordByCatalogId(catalogId)?.avatar.ToLowerInvariant());

    public Sprite? GetHeroSprite(int itemId) => Atlas(HeroTable.GetConfigRecordById(itemId)?.avatar.ToLowerInvariant());

    /// <param name="avatar">A hero's id, or a skin's id negated.</param>
    public Sprite? GetSpriteAvatar(int avatar) =>
        avatar > 0
            ? GetHeroSprite(HeroTable.GetConfigRecordById(avatar))
            : Atlas(GameConfigManager.configHeroSkin.GetConfigRecordById(-avatar)?.avatar);

    public Sprite? GetHeroPortrait(string heroName) => GetSprite($"{heroName.ToLowerInvariant()}_portrait");

    public Sprite? GetPetSprite(ConfigPetRecord? pet) =>
        pet is null ? Complain("GetPetSprite null config ne") : Atlas(pet.avatar);

    public Sprite? GetPetSprite(string? catalogId) =>
        Atlas(GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId)?.avatar);

    public Sprite? GetPetSprite(int itemId) => Atlas(GameConfigManager.ConfigPet.GetConfigRecordById(itemId)?.avatar);

    public Sprite? GetPetPortrait(string petName) => GetHeroPortrait(petName);

    public Sprite? GetGearSprite(ConfigGearRecord? gear) => GetSprite(gear?.icon);

    public Sprite? GetGearSprite(string? catalogId) =>
        GetGearSprite(GameConfigManager.configGear.GetGearByCatalogId(catalogId));

    public Sprite? GetGearSprite(int itemId) => GetGearSprite(GameConfigManager.configGear.GetGearByID(itemId));

    public Sprite? GetArtifactCatalogId(string? catalogId) =>
        Atlas(GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(catalogId)?.artifactDesc.icon);

    public Sprite? GetImgRuneItem(int id, RuneItemRarity runeRarity, ERace race)
    {
        var rarity = runeRarity.ToString().ToLowerInvariant();
        return Atlas(
            runeRarity != RuneItemRarity.EPIC && race != ERace.None
                ? string.Format(
                    CultureInfo.InvariantCulture,
                    "img_rune_{0}_{1}_{2}",
                    rarity,
                    race.ToString().ToLowerInvariant(),
                    id
                )
                : string.Format(CultureInfo.InvariantCulture, "img_rune_{0}_{1}", rarity, id)
        );
    }

    public Sprite? GetHeroClassSprite(ConfigHeroRecord? hero) => GetHeroClassSprite(hero?.classes);

    public Sprite? GetHeroClassSprite(string? className) => Prefixed("icon_class_", className?.ToLowerInvariant());

    public Sprite? GetHeroClassHighSprite(string? className) => Prefixed("img_high_", className?.ToLowerInvariant());

    public Sprite? GetHeroRaceSprite(ConfigHeroRecord? hero) => Prefixed("icon_race_", hero?.races.ToLowerInvariant());

    /// <param name="race">A race's name, or its index if that is above 0.</param>
    public Sprite? GetHeroRaceSprite(string? race) =>
        (int.TryParse(race, out var index) && index > 0 ? GameShareUtils.GetRaceByIndex(index).ToString() : race) switch
        {
            nameof(ERace.None) => null,
            nameof(ERace.All) => Atlas("icon_race_random"),
            var name => Prefixed("icon_race_", name?.ToLowerInvariant()),
        };

    public Sprite? GetHeroRaceHighSprite(string? race) => Prefixed("img_high_", race?.ToLowerInvariant());

    public Sprite? GetRaceSprite(ERace race)
    {
        var name = $"icon_race_{race}".ToLowerInvariant();
        return Atlas(name) ?? Complain($"{name} is not cached yet", "icon_race_beast");
    }

    public Sprite? GetHeroBannerByRace(ERace race) =>
        GetSprite(
            race is ERace.Beast or ERace.Elf or ERace.Goblin or ERace.Undead or ERace.Demon or ERace.God
                ? $"banner_{race}".ToLowerInvariant()
                : "banner_human"
        );

    public Sprite? GetBannerPortrait(ERace race) => GetSprite($"banner_portrait_{race}".ToLowerInvariant());

    public Sprite? GetBannerBySkinId(int skinId) =>
        skinId == 1
            ? GetSprite("img_banner_event_skin_corrupted_ares")
            : Complain(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Chua bo banner vao spriteResource ne, skinId: {0}",
                    skinId
                ),
                fallback: null
            );

    public Sprite? GetAttributeBanner(EAttribute attribute) =>
        GetSprite(
            attribute switch
            {
                EAttribute.Strength => "bg_strength",
                EAttribute.Inteligence => "bg_intelligence",
                EAttribute.Agility => "bg_agility",
                _ => null,
            }
        ) ?? StandIn($"the banner of {attribute}", Blank);

    public Sprite? GetSignatureRaritySprite(int sigLevel) =>
        Atlas(
            sigLevel switch
            {
                < 10 => "SignatureBG_Epic",
                < 20 => "SignatureBG_Legendary",
                < 30 => "SignatureBG_Immortal",
                _ => "SignatureBG_Ultimate",
            }
        );

    public Sprite? GetSignatureDefaultSprite(string? heroName) =>
        Prefixed("SignatureBG_", heroName) ?? Atlas(DefaultSignatureBackground);

    public Sprite? GetSignatureDefaultSprite(ConfigHeroRecord? hero) => GetSignatureDefaultSprite(hero?.avatar);

    public Sprite? GetSignatureDefaultSprite(ConfigSignatureItemRecord? item) =>
        GetSignatureDefaultSprite(item?.heroName);

    public Sprite? GetSignatureItemSprite(string? heroName) =>
        string.IsNullOrEmpty(heroName) ? Atlas(DefaultSignature) : Either($"Signature_{heroName}", DefaultAbility);

    public Sprite? GetSignatureItemSprite(ConfigHeroRecord? hero) =>
        Prefixed("Signature_", hero?.avatar) ?? Atlas(DefaultSignature);

    public Sprite? GetSignatureItemSprite(ConfigSignatureItemRecord? item) =>
        Prefixed("Signature_", item?.heroName) ?? StandIn($"Signature_{item?.heroName}", DefaultAbility);

    public Sprite? GetSignatureMaterialSprite(ConfigSignatureEnhanceRecord cost, ERace race) =>
        cost switch
        {
            { regular: >= 1 } => Atlas("img_regular_emblem_frame"),
            { super: >= 1 } => Atlas("img_super_emblem_frame"),
            _ => GetSignatureMaterialSpriteByRace(race),
        };

    public Sprite? GetSignatureMaterialSpriteByRace(ERace race) => Atlas($"img_emblem_{race}_frame".ToLowerInvariant());
}
