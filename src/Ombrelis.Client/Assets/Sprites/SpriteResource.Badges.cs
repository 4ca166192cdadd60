/*
 * Picks frames, rank icons, badges and chest pictures by building a name from the given value and
 * looking it up in an atlas or through GetSprite. Many of the lookups name a default for values
 * they do not know, while others give null, so callers must allow for both. The three chest lists
 * are the state kept here: GetListSpriteChests fills each on its first request and hands out the
 * same list afterwards.
 */
namespace Ombrelis.Assets;

// Frames, ranks and other marks.
public sealed partial class SpriteResource
{
    const string DefaultAvatarFrame = "img_frame_avatar";
    const string DefaultHeroFrame = "img_frame_hero_common";

    /// <summary>
    /// Empty means not looked up yet; once filled, a list holds three entries, any of which may be
    /// null.
    /// </summary>
    readonly List<Sprite?> listWoodenChest = [];
    readonly List<Sprite?> listSilverChest = [];
    readonly List<Sprite?> listGoldenChest = [];

    public Sprite? GetRarityInfoSprite(string rarity) =>
        Either(spriteAtlasHero, $"bg_{rarity.ToLowerInvariant()}_info", spriteAtlasMainMenu, Blank);

    public Sprite? GetNewRaritySprite(string rarity) =>
        Either(spriteAtlasHero, $"Hero_rarity_{rarity.ToLowerInvariant()}", spriteAtlasHero, "Hero_rarity_common");

    /// <summary>
    /// The rarity goes into the name in the enum's own case, as in SignatureBG_Epic, unlike the
    /// lower-cased names of GetHeroFrameRarity.
    /// </summary>
    public Sprite? GetFrameRarity(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.Rare => Hero("img_frame_rare_shard"),
            ItemRarity.Epic or ItemRarity.Legendary or ItemRarity.Immortal => Hero($"SignatureBG_{rarity}"),
            _ => Menu("frame_avatar"),
        };

    /// <summary>The plain round frame of a portrait, the same for every rarity.</summary>
    public Sprite? GetPlainFrame() => Menu("frame_avatar");

    /// <summary>
    /// An unknown hero gives null here, not the default frame.
    /// </summary>
    public Sprite? GetHeroFrame(string? catalogId) =>
        HeroTable.GetConfigRecordByCatalogId(catalogId) is { } hero ? GetFrameRarity(hero.GetHeroRarity) : null;

    public Sprite? GetHeroFrameRarity(ItemRarity rarity) =>
        Either(
            spriteAtlasMainMenu,
            $"img_frame_hero_{rarity}".ToLowerInvariant(),
            spriteAtlasMainMenu,
            DefaultHeroFrame
        );

    /// <summary>
    /// The plus frame depends on division alone; a + in the rarity is only stripped. Epic+ with
    /// division 1 gives img_frame_hero_epic_plus, and with division 0 img_frame_hero_epic.
    /// </summary>
    public Sprite? GetHeroFrameRarity(string rarity, int division)
    {
        var tier = rarity.Replace("+", "").ToLowerInvariant();
        // Ultimate has no plus form, so its division is ignored.
        var plus = division == 1 && tier != "ultimate" ? "_plus" : "";
        return Either(spriteAtlasMainMenu, $"img_frame_hero_{tier}{plus}", spriteAtlasMainMenu, DefaultHeroFrame);
    }

    public Sprite? GetAvatarFrame(string? key) =>
        Either(spriteAtlasHero, key?.ToLowerInvariant(), spriteAtlasHero, DefaultAvatarFrame);

    /// <summary>
    /// An id without a record passes a null key on, and the overload above supplies the default
    /// frame's name for that case.
    /// </summary>
    public Sprite? GetAvatarFrame(int frameId) =>
        GetAvatarFrame(GameConfigManager.configAvatarFrame.GetConfigById(frameId)?.icon);

    /// <param name="frame">Not read: every player's frame is the same.</param>
    public Sprite? GetUserFrame(int frame) => Hero(DefaultAvatarFrame);

    /// <summary>
    /// Divisions 0 to 4 have a star frame; any other gives null.
    /// </summary>
    public Sprite? GetAvatarDivision(int division) =>
        division is >= 0 and <= 4 ? Hero($"img_frame_star_{division}") : null;

    public Sprite? GetClanRoleSprite(ClanRoleType role) =>
        role switch
        {
            ClanRoleType.ELDER => Menu("img_decor_elder"),
            ClanRoleType.DEPUTY => Menu("img_decor_deputy"),
            ClanRoleType.MASTER => Menu("img_decor_master"),
            _ => null,
        };

    public Sprite? GetQuestPointSprite() => GetSprite("ico_quest_point");

    public Sprite? GetMatrixTileSprite(EMatrixTile tile) => GetSprite($"tile_{tile.ToString().ToLowerInvariant()}");

    public Sprite? getChatEmoteById(int emote) => Menu($"chat_emo_{emote}");

    /// <param name="rank">From 0.</param>
    public Sprite? GetSpriteIconTopRank(int rank) =>
        GetSpriteAtlasMenu(rank is >= 0 and <= 2 ? $"img_rank_{rank + 1}" : "img_rank_slot");

    /// <summary>
    /// Names match by exact case, and null or an unknown name counts as bronze. Legendary shares
    /// the champion icon.
    /// </summary>
    public Sprite? GetSpriteIconRank(string? rankName) =>
        League(
            rankName switch
            {
                "Silver" or "Gold" or "Platinum" or "Diamond" => rankName.ToLowerInvariant(),
                "Champion" or "Legendary" => "champion",
                _ => "bronze",
            }
        );

    /// <summary>
    /// The bounds rely on the enum counting upwards from the best rank to the worst. DIAMOND_1
    /// itself starts the diamond band and GOLD_1 ends it; values before LEGEND_1_10 or from
    /// BRONZE_1 on give bronze.
    /// </summary>
    public Sprite? GetSpriteIconRank(ClanRealmRank rank) =>
        League(
            rank switch
            {
                >= ClanRealmRank.LEGEND_1_10 and < ClanRealmRank.DIAMOND_1 => "champion",
                >= ClanRealmRank.DIAMOND_1 and < ClanRealmRank.GOLD_1 => "diamond",
                >= ClanRealmRank.GOLD_1 and < ClanRealmRank.SILVER_1 => "gold",
                >= ClanRealmRank.SILVER_1 and < ClanRealmRank.BRONZE_1 => "silver",
                _ => "bronze",
            }
        );

    /// <summary>The closed chest, the open one and its overlay, the service's own list. The first name asked for a kind decides.</summary>
    public List<Sprite?>? GetListSpriteChests(string chestName)
    {
        // Tested in this order and by exact case, so a name holding two of the words takes the
        // first listed kind.
        var chest =
            chestName.Contains("wooden", StringComparison.Ordinal) ? listWoodenChest
            : chestName.Contains("silver", StringComparison.Ordinal) ? listSilverChest
            : chestName.Contains("golden", StringComparison.Ordinal) ? listGoldenChest
            : null;
        // Returns null for a name of no known kind, or the list that is already filled. Callers
        // share that list, so a change to it shows up in later calls.
        if (chest is null || chest.Count > 0)
            return chest;
        // Null results are stored too, so a picture missing now is not looked for again.
        chest.AddRange([Menu(chestName), Menu($"{chestName}_empty_1"), Menu($"{chestName}_empty_2")]);
        return chest;
    }

    Sprite? League(string league) => GetSpriteAtlasMenu($"img_league_{league}");
}
