namespace Ombrelis.Assets;

// Frames, ranks and other marks.
public sealed partial class SpriteResource
{
    const string DefaultAvatarFrame = "img_frame_avatar";
    const string DefaultHeroFrame = "img_frame_hero_common";

    static readonly string[] chestKinds = ["wooden", "silver", "golden"];

    readonly Dictionary<string, List<Sprite?>> chests = [];

    public Sprite? GetRarityInfoSprite(string rarity) => Either($"bg_{rarity.ToLowerInvariant()}_info", Blank);

    public Sprite? GetNewRaritySprite(string rarity) =>
        Either($"Hero_rarity_{rarity.ToLowerInvariant()}", "Hero_rarity_common");

    public Sprite? GetFrameRarity(ItemRarity rarity) =>
        Atlas(
            rarity switch
            {
                ItemRarity.Rare => "img_frame_rare_shard",
                ItemRarity.Epic or ItemRarity.Legendary or ItemRarity.Immortal => $"SignatureBG_{rarity}",
                _ => "frame_avatar",
            }
        );

    public Sprite? GetHeroFrame(string? catalogId) =>
        HeroTable.GetConfigRecordByCatalogId(catalogId) is { } hero ? GetFrameRarity(hero.GetHeroRarity) : null;

    public Sprite? GetHeroFrameRarity(ItemRarity rarity) =>
        Either($"img_frame_hero_{rarity}".ToLowerInvariant(), DefaultHeroFrame);

    public Sprite? GetHeroFrameRarity(string rarity, int division)
    {
        var tier = rarity.Replace("+", "").ToLowerInvariant();
        var plus = division == 1 && tier != "ultimate" ? "_plus" : "";
        return Either($"img_frame_hero_{tier}{plus}", DefaultHeroFrame);
    }

    public Sprite? GetAvatarFrame(string? key) => Either(key?.ToLowerInvariant(), DefaultAvatarFrame);

    public Sprite? GetAvatarFrame(int frameId) =>
        GetAvatarFrame(GameConfigManager.configAvatarFrame.GetConfigById(frameId)?.icon);

    /// <param name="frame">Not read: every player's frame is the same.</param>
    public Sprite? GetUserFrame(int frame) => Atlas(DefaultAvatarFrame);

    public Sprite? GetAvatarDivision(int division) =>
        division is >= 0 and <= 4 ? Atlas($"img_frame_star_{division}") : null;

    public Sprite? GetClanRoleSprite(ClanRoleType role) =>
        role switch
        {
            ClanRoleType.ELDER => Atlas("img_decor_elder"),
            ClanRoleType.DEPUTY => Atlas("img_decor_deputy"),
            ClanRoleType.MASTER => Atlas("img_decor_master"),
            _ => null,
        };

    public Sprite? GetQuestPointSprite() => GetSprite("ico_quest_point");

    public Sprite? GetMatrixTileSprite(EMatrixTile tile) => GetSprite($"tile_{tile.ToString().ToLowerInvariant()}");

    public Sprite? getChatEmoteById(int emote) => Atlas($"chat_emo_{emote}");

    /// <param name="rank">From 0.</param>
    public Sprite? GetSpriteIconTopRank(int rank) =>
        GetSpriteAtlasMenu(rank is >= 0 and <= 2 ? $"img_rank_{rank + 1}" : "img_rank_slot");

    public Sprite? GetSpriteIconRank(string? rankName) =>
        League(
            rankName switch
            {
                "Silver" or "Gold" or "Platinum" or "Diamond" => rankName.ToLowerInvariant(),
                "Champion" or "Legendary" => "champion",
                _ => "bronze",
            }
        );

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

    /// <summary>The closed chest, the open one and its overlay. The first name asked for a kind of chest decides.</summary>
    public List<Sprite?>? GetListSpriteChests(string chestName) =>
        Array.Find(chestKinds, chestName.Contains) is { } kind
            ? chests[kind] =
                chests.GetValueOrDefault(kind)
                ?? [Atlas(chestName), Atlas($"{chestName}_empty_1"), Atlas($"{chestName}_empty_2")]
            : null;

    Sprite? League(string league) => GetSpriteAtlasMenu($"img_league_{league}");
}
