/*
 * Finds the pictures of heroes, pets, gear, runes, races and signature items. An id is first
 * resolved to its config record, whose avatar, icon or race then forms the sprite's name; the
 * overloads that take a record skip that step. Case matters throughout: some names are lower-cased
 * before the lookup and signature names are left as written, so a new picture must follow the form
 * of its own method. Overloads of one name can also treat a miss differently, some reporting it
 * and others just passing a null name on.
 */
using System.Globalization;

namespace Ombrelis.Assets;

// Heroes and pets, and what they are and wear.
public sealed partial class SpriteResource
{
    const string DefaultSignature = "Signature_Fellow";
    const string DefaultSignatureBackground = "SignatureBG_Fellow";

    /// <summary>Written when a hero's picture is asked without the hero's record.</summary>
    public const string NoHeroRecordLine = "GetHeroSprite null config ne";

    /// <summary>
    /// Read afresh on each use, so a replaced table takes effect at once.
    /// </summary>
    static ConfigHero HeroTable => GameConfigManager.configHero;

    /// <summary>
    /// A missing record is reported here, whereas the two overloads by id pass a null name to Hero
    /// without that report.
    /// </summary>
    public Sprite? GetHeroSprite(ConfigHeroRecord? hero) =>
        hero is null ? Complain(NoHeroRecordLine) : Hero(hero.avatar.ToLowerInvariant());

    public Sprite? GetHeroSprite(string? catalogId) =>
        Hero(HeroTable.GetConfigRecordByCatalogId(catalogId)?.avatar.ToLowerInvariant());

    public Sprite? GetHeroSprite(int itemId) => Hero(HeroTable.GetConfigRecordById(itemId)?.avatar.ToLowerInvariant());

    /// <param name="avatar">A hero's id, or a skin's id negated.</param>
    public Sprite? GetSpriteAvatar(int avatar) =>
        avatar > 0
            ? GetHeroSprite(HeroTable.GetConfigRecordById(avatar))
            : Hero(GameConfigManager.configHeroSkin.GetConfigRecordById(-avatar)?.avatar);

    /// <summary>
    /// Ares gives ares_portrait. The name must not be null.
    /// </summary>
    public Sprite? GetHeroPortrait(string heroName) => GetSprite($"{heroName.ToLowerInvariant()}_portrait");

    public Sprite? GetPetSprite(ConfigPetRecord? pet) =>
        pet is null ? Complain("GetPetSprite null config ne") : Hero(pet.avatar);

    public Sprite? GetPetSprite(string? catalogId) =>
        Hero(GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(catalogId)?.avatar);

    public Sprite? GetPetSprite(int itemId) => Hero(GameConfigManager.ConfigPet.GetConfigRecordById(itemId)?.avatar);

    /// <summary>
    /// Pet portraits follow the same naming as heroes, so both kinds share one set of names.
    /// </summary>
    public Sprite? GetPetPortrait(string petName) => GetHeroPortrait(petName);

    /// <summary>
    /// The overloads by id end here, so an unknown id arrives as a null record and becomes a null
    /// name.
    /// </summary>
    public Sprite? GetGearSprite(ConfigGearRecord? gear) => GetSprite(gear?.icon);

    public Sprite? GetGearSprite(string? catalogId) =>
        GetGearSprite(GameConfigManager.configGear.GetGearByCatalogId(catalogId));

    public Sprite? GetGearSprite(int itemId) => GetGearSprite(GameConfigManager.configGear.GetGearByID(itemId));

    public Sprite? GetArtifactCatalogId(string? catalogId) =>
        Hero(GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(catalogId)?.artifactDesc.icon);

    /// <summary>
    /// The race is part of the name except for epic runes and for ERace.None. Id 3 for an elf gives
    /// img_rune_epic_3 when epic, and a name ending in _elf_3 for other rarities.
    /// </summary>
    public Sprite? GetImgRuneItem(int id, RuneItemRarity runeRarity, ERace race)
    {
        var rarity = runeRarity.ToString().ToLowerInvariant();
        return Rune(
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

    public Sprite? GetHeroClassSprite(string? className) =>
        Prefixed(spriteAtlasMainMenu, "icon_class_", className?.ToLowerInvariant());

    /// <summary>
    /// Class emblems lie in the main menu atlas and race emblems in the hero atlas under the same
    /// img_high_ prefix, so the atlas must match the kind.
    /// </summary>
    public Sprite? GetHeroClassHighSprite(string? className) =>
        Prefixed(spriteAtlasMainMenu, "img_high_", className?.ToLowerInvariant());

    public Sprite? GetHeroRaceSprite(ConfigHeroRecord? hero) =>
        Prefixed(spriteAtlasMainMenu, "icon_race_", hero?.races.ToLowerInvariant());

    /// <param name="race">A race's name, or its index if that is above 0.</param>
    public Sprite? GetHeroRaceSprite(string? race) =>
        (int.TryParse(race, out var index) && index > 0 ? GameShareUtils.GetRaceByIndex(index).ToString() : race) switch
        {
            nameof(ERace.None) => null,
            nameof(ERace.All) => Menu("icon_race_random"),
            var name => Prefixed(spriteAtlasMainMenu, "icon_race_", name?.ToLowerInvariant()),
        };

    public Sprite? GetHeroRaceHighSprite(string? race) =>
        Prefixed(spriteAtlasHero, "img_high_", race?.ToLowerInvariant());

    /// <summary>
    /// Unlike the overloads that take a race's name, this one reports a miss and names the beast
    /// icon as the fallback.
    /// </summary>
    public Sprite? GetRaceSprite(ERace race)
    {
        var name = $"icon_race_{race}".ToLowerInvariant();
        return Menu(name) ?? Complain($"{name} is not cached yet", "icon_race_beast");
    }

    /// <summary>
    /// Human, None, All and any other race not listed share the human banner.
    /// </summary>
    public Sprite? GetHeroBannerByRace(ERace race) =>
        GetSprite(
            race is ERace.Beast or ERace.Elf or ERace.Goblin or ERace.Undead or ERace.Demon or ERace.God
                ? $"banner_{race}".ToLowerInvariant()
                : "banner_human"
        );

    /// <summary>
    /// Has no such default: the race goes into the name as it is, so None asks for
    /// banner_portrait_none.
    /// </summary>
    public Sprite? GetBannerPortrait(ERace race) => GetSprite($"banner_portrait_{race}".ToLowerInvariant());

    /// <summary>
    /// Skin 1 is the one with a banner. For others the id is reported and the fallback is
    /// explicitly null.
    /// </summary>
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
        attribute switch
        {
            EAttribute.Strength => GetSprite("bg_strength"),
            EAttribute.Inteligence => GetSprite("bg_intelligence"),
            EAttribute.Agility => GetSprite("bg_agility"),
            _ => Blanked($"the banner of {attribute}"),
        };

    /// <summary>
    /// Each band is ten levels wide and starts at its round number: 9 is Epic, 10 Legendary, 29
    /// Immortal, and 30 or more Ultimate. Levels below 0 count as Epic.
    /// </summary>
    public Sprite? GetSignatureRaritySprite(int sigLevel) =>
        Hero(
            sigLevel switch
            {
                < 10 => "SignatureBG_Epic",
                < 20 => "SignatureBG_Legendary",
                < 30 => "SignatureBG_Immortal",
                _ => "SignatureBG_Ultimate",
            }
        );

    /// <summary>
    /// The hero's name keeps its case, and when that lookup gives null the Fellow background is
    /// used. The overload for a hero passes the avatar and the one for an item passes heroName, so
    /// both fields have to match the picture's name.
    /// </summary>
    public Sprite? GetSignatureDefaultSprite(string? heroName) =>
        Prefixed(spriteAtlasHero, "SignatureBG_", heroName) ?? Hero(DefaultSignatureBackground);

    public Sprite? GetSignatureDefaultSprite(ConfigHeroRecord? hero) => GetSignatureDefaultSprite(hero?.avatar);

    public Sprite? GetSignatureDefaultSprite(ConfigSignatureItemRecord? item) =>
        GetSignatureDefaultSprite(item?.heroName);

    /// <summary>
    /// An empty name gives the Fellow signature, but a name whose picture is missing falls back to
    /// the default ability picture.
    /// </summary>
    public Sprite? GetSignatureItemSprite(string? heroName) =>
        string.IsNullOrEmpty(heroName)
            ? Hero(DefaultSignature)
            : Either(spriteAtlasHero, $"Signature_{heroName}", spriteAtlasAbility, DefaultAbility);

    /// <summary>
    /// Here the Fellow signature covers every miss, whether the hero is null or the picture is
    /// absent.
    /// </summary>
    public Sprite? GetSignatureItemSprite(ConfigHeroRecord? hero) =>
        Prefixed(spriteAtlasHero, "Signature_", hero?.avatar) ?? Hero(DefaultSignature);

    /// <summary>
    /// A miss goes to StandIn with the full name that was wanted and the default ability picture,
    /// not to the Fellow signature.
    /// </summary>
    public Sprite? GetSignatureItemSprite(ConfigSignatureItemRecord? item) =>
        Prefixed(spriteAtlasHero, "Signature_", item?.heroName)
        ?? StandIn($"Signature_{item?.heroName}", spriteAtlasAbility, DefaultAbility);

    /// <summary>
    /// Regular emblems are tested first, so a cost that needs both regular and super shows the
    /// regular one. The race's emblem is used when neither count reaches 1.
    /// </summary>
    public Sprite? GetSignatureMaterialSprite(ConfigSignatureEnhanceRecord cost, ERace race) =>
        cost switch
        {
            { regular: >= 1 } => Hero("img_regular_emblem_frame"),
            { super: >= 1 } => Hero("img_super_emblem_frame"),
            _ => GetSignatureMaterialSpriteByRace(race),
        };

    /// <summary>
    /// Elf gives img_emblem_elf_frame, the same pattern that ItemPictures builds for the race
    /// emblem rewards, so renaming those pictures affects both.
    /// </summary>
    public Sprite? GetSignatureMaterialSpriteByRace(ERace race) => Hero($"img_emblem_{race}_frame".ToLowerInvariant());
}
