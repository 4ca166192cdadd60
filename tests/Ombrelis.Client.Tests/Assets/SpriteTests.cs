/*
 * Checks how SpriteResource turns names, item ids, rarities and other game values into pictures.
 * The constructor gives the base class a list of packed picture paths and four atlas definitions,
 * and mounts bg_common, the picture several lookups fall back to. A test then mounts the further
 * pictures it needs with Content, asks the shared Sprites instance, and compares the name of what
 * comes back, or null. Mounting has to come before the lookup that should succeed. Two tests go
 * round the content: one stores sprites straight into the cache, the other starts a SpriteResource
 * of its own with a hand-made texture list.
 */
using Microsoft.Extensions.Logging;

namespace Ombrelis.Client.Tests.Assets;

public sealed class SpriteTests : AssetTest
{
    /// <summary>
    /// The base arguments are evaluated before the body runs, so the packed list and the atlases
    /// are handed over first and bg_common is mounted afterwards. It is there for every test, which
    /// is why no test that expects the blank picture mounts it.
    /// </summary>
    public SpriteTests()
        : base(("Text/icon.json", Json.Write(listed)), ("Interface/Atlases.yaml", Atlases)) =>
        Content("Sprites/Frames/bg_common.svg", Svg);

    // The tests' atlases each pack every picture, and besides one folder of their own.
    const string Atlases = """
        Hero: !SpriteAtlas { packables: [Sprites, Only/Hero] }
        MainMenu: !SpriteAtlas { packables: [Sprites, Only/MainMenu] }
        Ability: !SpriteAtlas { packables: [Sprites, Only/Ability] }
        RuneItems: !SpriteAtlas { packables: [Sprites, Only/RuneItems] }
        """;

    // The pictures the tests' program carries, as its list of packed pictures names them.
    static readonly string[] listed =
    [
        "sprites/frames/bg_common",
        "sprites/items/deep/all/framed",
        "sprites/icons/icon_a",
        "sprites/icons/img_chest_a",
        "sprites/akyla_portrait",
        "sprites/pet_clucker_portrait",
        "sprites/tile_normal_enemy",
    ];

    /// <summary>
    /// Read anew at each use and not stored, so a test always talks to the instance that is current
    /// at that moment.
    /// </summary>
    static SpriteResource Sprites => SpriteResource.Instance;

    // A bare name is found in any case, and every spelling of it gives the one picture that was loaded.
    [Fact]
    public void ANameFindsAFileOrARecipeInAnyFolderInAnyCase()
    {
        // Asked before the recipe is mounted. The same name succeeds further down, so a miss must
        // not be remembered.
        Assert.Null(Sprites.GetSprite("framed"));
        // A recipe's packed path is folder, file name and key in lower case: Items/Deep, all.yaml
        // and Framed make sprites/items/deep/all/framed, as in the list.
        Content("Sprites/Items/Deep/all.yaml", "Framed: !SpriteRecipe { layers: [{ sprite: Frames/bg_common }] }");
        Content("Sprites/Icons/icon_a.svg", Svg);

        // The lookup ignores case, but the sprite keeps the name as the recipe spells it.
        Assert.Equal("Framed", Sprites.GetSprite("framed")?.Name);
        Assert.Same(Sprites.GetSprite("framed"), Sprites.GetSprite("FRAMED"));
        Assert.Same(Sprites.GetSprite("Icon_A"), Sprites.GetSprite("icon_a"));
        // Two nulls would also count as the same object, so the comparison above proves nothing
        // without this check.
        Assert.NotNull(Sprites.GetSprite("icon_a"));
        // A packed picture is loaded once: its path then leaves the list, whatever spelling asks next.
        Assert.Null(Sprites.GetSprite("icons/icon_a"));
        Assert.NotNull(Sprites.GetSprite("frames/bg_common"));
        // The list has bg_common under frames and not under icons. A name with a folder must match
        // that folder too, even though its last part names an existing picture.
        Assert.Null(Sprites.GetSprite("icons/bg_common"));
    }

    [Fact]
    public void AReturnedEmoteIsParkedWithItsPicturesOnTheDefaultLayer()
    {
        var emote = new SceneObject("emote");
        var face = new SceneObject("face", emote).AddComponent(new Billboard { SortingLayer = 3, Order = 7 });
        var mask = new SceneObject("m", emote).AddComponent(
            new SpriteMask { FrontSortingLayer = 2, FrontSortingOrder = 4 }
        );

        Sprites.ReturnEmote(emote);

        // Only the billboard's sorting layer changes, from 3 to 0. Its order 7 and the mask's
        // front layer 2 and order 4 come back as they were set.
        Assert.Equal((0, 7, 2, 4), (face.SortingLayer, face.Order, mask.FrontSortingLayer, mask.FrontSortingOrder));
        // Parking means three things at once: the emote is switched off, hung under the
        // SpriteResource's own scene object, and moved to 50,000 on each axis.
        Assert.Equal(
            (false, Sprites.SceneObject, new Vector3(50_000f, 50_000f, 50_000f)),
            (emote.ActiveSelf, emote.Parent, emote.Transform.Position)
        );
    }

    // The naming rules ask the content for the name they build exactly as they build it.
    [Fact]
    public void ANamingRuleAsksForItsNameExactly()
    {
        // GetSprite would accept this spelling; a naming rule does not, so a caller has to pass
        // the name in the case the picture is filed under.
        Assert.Null(Sprites.GetIconCommon("BG_Common"));
        Assert.Equal("bg_common", Sprites.GetIconCommon("bg_common")?.Name);
    }

    /// <summary>
    /// Rarity 9 makes the rule build SignatureBG_Epic, so the same picture filed in lower case is
    /// not found.
    /// </summary>
    [Theory]
    [InlineData("SignatureBG_Epic", true)]
    [InlineData("signaturebg_epic", false)]
    public void TheAtlasRulesFindOnlyTheNameTheyBuild(string filed, bool found)
    {
        Content($"Sprites/Signatures/{filed}.svg", Svg);
        Content("Sprites/Chests/Chest_Wooden.svg", Svg);
        Content("Sprites/Items/IMG_GOLD_REWARD.svg", Svg);

        Assert.Equal(found, Sprites.GetSignatureRaritySprite(9) is not null);
        // The chest list itself is returned even when a picture is missing; the gap shows as a
        // null entry, here at index 0, which callers have to expect.
        Assert.Null(Sprites.GetListSpriteChests("chest_wooden")![0]);
        Assert.Null(Sprites.GetIconCurrency(CurrencyType.GOLD));
    }

    // Each rule asks the atlas that holds its kind of picture, and only that one.
    [Theory]
    [InlineData("signature rarity", "SignatureBG_Epic", "Hero")]
    [InlineData("race emblem", "img_high_elf", "Hero")]
    [InlineData("class emblem", "img_high_mage", "MainMenu")]
    [InlineData("hero frame", "img_frame_hero_epic", "MainMenu")]
    [InlineData("ability", "WrenUltimate", "Ability")]
    [InlineData("rune", "img_rune_epic_7", "RuneItems")]
    [InlineData("artifact item", "img_zeus_master_bolt_frame", "Hero")]
    [InlineData("currency", "img_gold_reward", "MainMenu")]
    [InlineData("emblem chest", "img_emblem_chest_frame", "Hero")]
    public void ARuleFindsItsPictureOnlyInItsOwnAtlas(string rule, string picture, string atlas)
    {
        // A local function, so that the same rule can be asked again after each mount. The default
        // arm serves the "emblem chest" row.
        Sprite? Asked() =>
            rule switch
            {
                "signature rarity" => Sprites.GetSignatureRaritySprite(9),
                "race emblem" => Sprites.GetHeroRaceHighSprite("Elf"),
                "class emblem" => Sprites.GetHeroClassHighSprite("Mage"),
                "hero frame" => Sprites.GetHeroFrameRarity(ItemRarity.Epic),
                "ability" => Sprites.GetAbilitySprite("WrenUltimate"),
                "rune" => Sprites.GetImgRuneItem(7, RuneItemRarity.EPIC, ERace.Elf),
                "artifact item" => Sprites.GetItemReward(ItemRewardType.ZEUS_MASTER_BOLT),
                "currency" => Sprites.GetIconCurrency(CurrencyType.GOLD),
                _ => Sprites.GetItemConsumable(ItemConsumableType.ITEM_EMBLEM),
            };
        List<string> finding = [];
        foreach (var folder in (string[])["Hero", "MainMenu", "Ability", "RuneItems"])
        {
            // The mount is disposed at the end of each pass, so the picture lies in one atlas's
            // folder at a time. If mounts piled up, a picture from an earlier folder would still
            // answer and later folders would be counted wrongly.
            using var mount = Resources.Mount([ContentFile.FromText($"Only/{folder}/{picture}.svg", Svg)]);
            if (Asked()?.Name == picture)
                finding.Add(folder);
        }
        // Three of the four mounts are meant to miss. Errors logged on the way are taken here
        // without being checked.
        Host.TakeErrors();

        // Comparing the whole list proves both halves: the rule finds its picture in its own
        // atlas, and in none of the other three.
        Assert.Equal([atlas], finding);
    }

    // Only an attribute without a banner of its own shows the blank one; a missing banner shows nothing.
    [Theory]
    [InlineData(EAttribute.Strength, null)]
    [InlineData((EAttribute)3, "bg_common")]
    public void AnAttributesBannerIsItsOwnOrForOtherValuesTheBlankOne(EAttribute attribute, string? picture)
    {
        Assert.Equal(picture, Sprites.GetAttributeBanner(attribute)?.Name);
    }

    // The item-sprite table names the menu atlas's icon exactly; an item it does not list shows its own picture.
    [Fact]
    public void TheItemSpriteTableNamesAnAtlasIcon()
    {
        Content("Sprites/Icons/img_chest_a.svg", Svg);
        var table = new ConfigSpriteItem();
        table.LoadFromJson(
            Json.Write(
                new object[]
                {
                    new
                    {
                        // ChestA has two rows whose icons can both be found, and the lookup below
                        // gives img_chest_a, so the earlier row wins. ChestB's icon differs from
                        // the mounted picture only in case.
                        id = 1,
                        itemId = "ChestA",
                        icon = "img_chest_a",
                    },
                    new
                    {
                        id = 2,
                        itemId = "ChestA",
                        icon = "bg_common",
                    },
                    new
                    {
                        id = 3,
                        itemId = "ChestB",
                        icon = "IMG_CHEST_A",
                    },
                }
            )
        );

        Assert.Equal("img_chest_a", table.GetSpriteByItemId("ChestA")?.Name);
        // A listed item whose icon is not found gives null and not the blank picture; the blank
        // one below is for an id without a row.
        Assert.Null(table.GetSpriteByItemId("ChestB"));
        Assert.Equal("bg_common", table.GetSpriteByItemId("")?.Name);
    }

    [Fact]
    public void ADeliveredPictureIsKeptUnderItsLowerCasedName()
    {
        // Both names become mail_banner in lower case. The second save must not replace the first
        // sprite, and no such picture is mounted, so the answer can only come from the cache.
        Sprite first = new("Mail_Banner", new(8f, 8f), _ => { });
        Sprites.SaveCacheSprite(first);
        Sprites.SaveCacheSprite(new("mail_banner", new(8f, 8f), _ => { }));

        Assert.Same(first, Sprites.GetSprite("mail_banner"));
    }

    [Fact]
    public void TexturesAreCachedAtStartUnderTheirLowerCasedNamesAndTheFirstOfANameStays()
    {
        // The running instance is destroyed first, so that the one built here takes its place. Its
        // holder stays inactive until the textures are assigned, because the caching happens when
        // it is switched on.
        Sprites.DestroyNow();
        Sprite first = new("Stone", new(8f, 8f), _ => { });
        SceneObject holder = new("Pictures");
        holder.SetActive(false);
        var pictures = holder.AddComponent<SpriteResource>();
        // The null entry must be passed over without a log line, and "stone" collides with "Stone"
        // once both are in lower case.
        pictures.textures = [first, null, new("stone", new(8f, 8f), _ => { })];
        // The logger is shared by the whole program. It is swapped before the holder is switched
        // on, to catch the warning about the duplicate, and put back in the finally block even if
        // an assertion throws.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            holder.SetActive(true);
            Assert.Same(first, pictures.GetTexture("STONE"));
            Assert.Null(pictures.GetTexture("Mail_Banner"));
            // Font materials are matched by exact case, unlike textures: "red" is found, while
            // "RED" gives null and an error.
            Assert.NotNull(pictures.GetFontMat("NotoSans-CondensedBlack SDF red brown shadow"));
            Assert.Null(pictures.GetFontMat("NotoSans-CondensedBlack SDF RED brown shadow"));
        }
        finally
        {
            Log.Logger = before;
        }

        // The lines stand in the order they were caused: the duplicate at start, the missing
        // texture, the missing font. Textures are reported by their lower-cased name, the font as
        // it was asked for.
        Assert.Equal(
            [
                (LogLevel.Warning, "Trung Tex Roi!! stone"),
                (LogLevel.Warning, "Texture mail_banner doesn't cache yet!"),
                (LogLevel.Error, "Font NotoSans-CondensedBlack SDF RED brown shadow doesn't cache yet!"),
            ],
            lines.Leveled
        );
        Host.TakeErrors();
    }

    /// <summary>
    /// The name is built from rarity, race and id. Epic leaves the race out even when one is given;
    /// legendary and immortal put it before the id, unless it is None.
    /// </summary>
    [Theory]
    [InlineData(7, RuneItemRarity.EPIC, ERace.Elf, "img_rune_epic_7")]
    [InlineData(7, RuneItemRarity.LEGENDARY, ERace.Elf, "img_rune_legendary_elf_7")]
    [InlineData(7, RuneItemRarity.LEGENDARY, ERace.None, "img_rune_legendary_7")]
    [InlineData(2, RuneItemRarity.IMMORTAL, ERace.God, "img_rune_immortal_god_2")]
    public void ARuneLeadsToItsPicture(int id, RuneItemRarity rarity, ERace race, string picture)
    {
        // The epic and the plain legendary rune are mounted in every case, so a rule that wrongly
        // dropped the race would find img_rune_legendary_7 and fail the comparison.
        foreach (var rune in (string[])["img_rune_epic_7", "img_rune_legendary_7", picture])
            Content($"Sprites/Items/{rune}.svg", Svg);

        Assert.Equal(picture, Sprites.GetImgRuneItem(id, rarity, race)?.Name);
    }

    /// <summary>
    /// The rarity is lowered before it goes into the name, so "LEGENDARY" gives bg_legendary_info.
    /// The badge keeps its capital H, and the avatar frame's name is lowered as a whole.
    /// </summary>
    [Theory]
    [InlineData("Epic", "bg_epic_info", "Hero_rarity_epic")]
    [InlineData("LEGENDARY", "bg_legendary_info", "Hero_rarity_legendary")]
    public void ARarityTextLeadsToItsPictures(string rarity, string info, string badge)
    {
        Content($"Sprites/Frames/{info}.svg", Svg);
        Content($"Sprites/Frames/{badge}.svg", Svg);
        Content("Sprites/Frames/img_frame_gold.svg", Svg);

        Assert.Equal(info, Sprites.GetRarityInfoSprite(rarity)?.Name);
        Assert.Equal(badge, Sprites.GetNewRaritySprite(rarity)?.Name);
        Assert.Equal("img_frame_gold", Sprites.GetAvatarFrame("Img_Frame_Gold")?.Name);
    }

    /// <summary>
    /// Ids come in several shapes. A sigil may end in a race's name or its number, so Elf and 8
    /// meet in one picture; a cake fragment whose ending is no number takes picture 0; and "-3" is
    /// cut off a choice chest's id.
    /// </summary>
    [Theory]
    [InlineData("GO", "img_gold_reward")]
    [InlineData("arenacoin", "img_arena_coin_frame")]
    [InlineData("sigil_Elf", "img_medal_elf_frame")]
    [InlineData("sigil_8", "img_medal_elf_frame")]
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
        // Besides bg_common only the expected picture is mounted. That lets MY_CHOICE_CHEST-3
        // appear twice: it shows the picture of its own name if there is one, and otherwise the
        // general choice chest.
        Content($"Sprites/{picture}.svg", Svg);

        Assert.Equal(picture, Sprites.GetSpriteByItemId(itemId)?.Name);
    }

    /// <summary>
    /// "go" fails although "GO" is known, a bare number is not taken for an item, and a sigil needs
    /// a known race. Each lookup logs exactly one error.
    /// </summary>
    [Theory]
    [InlineData("go")]
    [InlineData("7")]
    [InlineData("sigil_Dragon")]
    public void AnUnknownItemIsLoggedAndShownBlank(string itemId)
    {
        Assert.Equal("bg_common", Sprites.GetSpriteByItemId(itemId)?.Name);
        Assert.Single(Host.TakeErrors());
    }

    /// <summary>
    /// A plus sign in the rarity becomes "_plus" in the name. Mythic with division 0 ends at the
    /// common frame.
    /// </summary>
    [Theory]
    [InlineData("Epic+", 1, "img_frame_hero_epic_plus")]
    [InlineData("Ultimate", 1, "img_frame_hero_ultimate")]
    [InlineData("Mythic", 0, "img_frame_hero_common")]
    public void AGradeLeadsToItsFrame(string rarity, int division, string picture)
    {
        Content($"Sprites/{picture}.svg", Svg);

        Assert.Equal(picture, Sprites.GetHeroFrameRarity(rarity, division)?.Name);
    }

    /// <summary>
    /// Legendary shares the champion badge. Names are matched by exact case, and whatever does not
    /// match gets bronze, so "diamond" does too.
    /// </summary>
    [Theory]
    [InlineData("Legendary", "img_league_champion")]
    [InlineData("Champion", "img_league_champion")]
    [InlineData("Diamond", "img_league_diamond")]
    [InlineData("bronze", "img_league_bronze")]
    [InlineData("diamond", "img_league_bronze")]
    public void ALeagueNameLeadsToItsBadge(string league, string picture)
    {
        // img_league_legendary is mounted as a decoy: the Legendary row must give the champion
        // badge although a picture of its own name exists.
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
        // The pet's id already brings its "pet_" prefix; only "_portrait" is added.
        Assert.Equal("pet_clucker_portrait", Sprites.GetPetPortrait("pet_Clucker")?.Name);
        Assert.Equal("tile_normal_enemy", Sprites.GetMatrixTileSprite(EMatrixTile.NORMAL_ENEMY)?.Name);
    }

    /// <summary>
    /// No table and an empty table differ: without one, both pictures are cached, while "[]" caches
    /// none.
    /// </summary>
    [Theory]
    [InlineData(null, "listed loose")]
    [InlineData("[!use listed]", "listed")]
    [InlineData("[]", "")]
    public void ASpriteBundleGivesWhatItsTableListsOrElseAllItsPictures(string? table, string cached)
    {
        List<ContentFile> files =
        [
            ContentFile.FromText("Delivered/listed.svg", Svg),
            ContentFile.FromText("Delivered/loose.svg", Svg),
        ];
        if (table is not null)
            files.Add(
                ContentFile.FromText(
                    "Delivered/spriteasset.yaml",
                    $"!ObjectTemplate {{ components: [!SpriteBundleDelivery {{ listSprites: {table} }}] }}"
                )
            );
        GameResourceManager.Instance.OnSpriteBundleLoaded(new("sprites_ui", "s", files));

        string[] names = ["listed", "loose"];
        // Neither name is in the packed list, so a sprite found here was cached from the bundle.
        // Filtering a fixed array keeps the order of the joined names stable.
        Assert.Equal(cached, string.Join(' ', names.Where(name => Sprites.GetSprite(name) is not null)));
    }
}
