namespace Ombrelis.Client.Tests.Assets;

public sealed class SpriteTests : AssetTest
{
    public SpriteTests() => Content("Sprites/Frames/bg_common.svg", Svg);

    static SpriteResource Sprites => SpriteResource.Instance;

    // A bare name is matched as it is written: one that differs only in case finds nothing.
    [Fact]
    public void ANameFindsAFileOrARecipeInAnyFolderAsItIsWritten()
    {
        Assert.Null(Sprites.GetSprite("framed"));
        Content("Sprites/Items/Deep/all.yaml", "framed: !SpriteRecipe { layers: [{ sprite: Frames/bg_common }] }");

        Assert.Equal("framed", Sprites.GetSprite("framed")?.Name);
        Assert.Null(Sprites.GetSprite("Framed"));
        Assert.Null(Sprites.GetSprite("BG_Common"));
        Assert.Same(Sprites.GetSprite("bg_common"), Sprites.GetSprite("Frames/bg_common"));
    }

    [Theory]
    [InlineData("GO", "img_gold_reward")]
    [InlineData("arenacoin", "img_arena_coin_frame")]
    [InlineData("sigil_Elf", "img_medal_elf_frame")]
    [InlineData("cake_fragment_abc", "img_cake_fragment_0_frame")]
    [InlineData("HERO_EXP_8_HOURS", "img_hero_exp_6h_frame")]
    [InlineData("RARE_GOD_CARD", "bg_common")]
    [InlineData("HOLY_DROPLET", "bg_common")]
    [InlineData("ENHANCE_STONE_T4_A_R", "img_enhance_stone_t4_a_r_frame")]
    [InlineData("ZEUS_MASTER_BOLT_FRAGMENT", "img_fragment_zeus_master_bolt_frame")]
    [InlineData("EMBLEM_UNDEAD", "img_emblem_undead_frame")]
    [InlineData("MY_CHOICE_CHEST-3", "MY_CHOICE_CHEST")]
    [InlineData("MY_CHOICE_CHEST-3", "img_item_choice_chest_frame")]
    public void AnItemIdLeadsToItsPicture(string itemId, string picture)
    {
        Content($"Sprites/{picture}.svg", Svg);

        Assert.Equal(picture, Sprites.GetSpriteByItemId(itemId)?.Name);
    }

    [Theory]
    [InlineData("go")]
    [InlineData("7")]
    [InlineData("sigil_Dragon")]
    public void AnUnknownItemIsLoggedAndShownBlank(string itemId)
    {
        Assert.Equal("bg_common", Sprites.GetSpriteByItemId(itemId)?.Name);
        Assert.Single(Host.TakeErrors());
    }

    [Theory]
    [InlineData("Epic+", 1, "img_frame_hero_epic_plus")]
    [InlineData("Ultimate", 1, "img_frame_hero_ultimate")]
    [InlineData("Mythic", 0, "img_frame_hero_common")]
    public void AGradeLeadsToItsFrame(string rarity, int division, string picture)
    {
        Content($"Sprites/{picture}.svg", Svg);

        Assert.Equal(picture, Sprites.GetHeroFrameRarity(rarity, division)?.Name);
    }

    [Theory]
    [InlineData("Legendary", "img_league_champion")]
    [InlineData("Champion", "img_league_champion")]
    [InlineData("Diamond", "img_league_diamond")]
    [InlineData("bronze", "img_league_bronze")]
    [InlineData("diamond", "img_league_bronze")]
    public void ALeagueNameLeadsToItsBadge(string league, string picture)
    {
        foreach (var badge in (string[])["img_league_champion", "img_league_legendary", "img_league_diamond"])
            Content($"Sprites/{badge}.svg", Svg);
        Content("Sprites/img_league_bronze.svg", Svg);

        Assert.Equal(picture, Sprites.GetSpriteIconRank(league)?.Name);
    }

    // Portraits and the tiles of the tile game are named in lower case, whatever case the hero, pet or tile is written in.
    [Fact]
    public void PortraitsAndMatrixTilesAreAskedForInLowerCase()
    {
        foreach (var picture in (string[])["akyla_portrait", "pet_clucker_portrait", "tile_normal_enemy"])
            Content($"Sprites/{picture}.svg", Svg);

        Assert.Equal("akyla_portrait", Sprites.GetHeroPortrait("Akyla")?.Name);
        Assert.Equal("pet_clucker_portrait", Sprites.GetPetPortrait("pet_Clucker")?.Name);
        Assert.Equal("tile_normal_enemy", Sprites.GetMatrixTileSprite(EMatrixTile.NORMAL_ENEMY)?.Name);
    }
}
