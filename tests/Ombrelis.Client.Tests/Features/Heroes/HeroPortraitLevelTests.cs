/*
 * Draws hero portraits on small test canvases and checks what a HeroTierComp holds after its load,
 * clone and shard calls: numbers, texts, colours, stars and ownership. A test usually gives the
 * connected player a hero, builds the card, sets the flags or owner the drawing depends on, loads
 * the card and then reads it back. That order matters, because the loads are expected to reflect
 * flags and inventory set beforehand. Some tests go on to open PopupHeroInfo from the loaded card
 * and wait for it before looking at the top dialog.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class HeroPortraitLevelTests : ConnectedTest
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so the connection is made before each one
    /// and GameManager.PlayerMe can be used from the first line of a test.
    /// </summary>
    public HeroPortraitLevelTests() => Connect();

    /// <summary>
    /// Puts a level 12 Ava in the player's own inventory and returns the instance. The level is
    /// written before the item is stored, and 12 is the number later tests expect back from a drawn
    /// card.
    /// </summary>
    static ItemInstance Give(string id)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = id,
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, 12);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }

    /// <summary>
    /// A resonated hero is rare-coloured only while its true level is not asked for: the second row
    /// gives rare, the third white. The last row reaches rare with no resonance at all, through the
    /// trial flag alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, true, true)]
    public void ALentLevelOrATrialHeroIsWrittenInTheRareColour(bool resonated, bool trueLevel, bool trial, bool rare)
    {
        var hero = Give("shown");
        // The slot names the hero by instance id, so this string has to match the one passed to
        // Give.
        if (resonated)
            GameManager.PlayerMe.Data.KeyShop.shopResonate.slotData = [new() { heroInstanceId = "shown" }];
        Ui.Canvas("List", 0, Ui.View(out HeroTierComp card)).Build();
        card._isTrialHero = trial;

        card.LoadUI(hero, isGetTrueLevel: trueLevel, changeItemName: true, false);

        Assert.Equal(rare ? GameColorUtils.GetItemColorByRarity(ItemRarity.Rare) : Color.White, card.txtLevel.Color);
    }

    // A portrait is redrawn by whichever overload its screen calls, and nothing else is reset: a screen that emptied
    // a portrait fills it again itself, and a skin drawn over a hero keeps the texts and stars it had.
    [Theory]
    [InlineData("row")]
    [InlineData("item")]
    [InlineData("skin")]
    public void ARedrawnPortraitKeepsWhatItsOverloadDoesNotWrite(string overload)
    {
        var hero = Give("shown");
        Ui.Canvas("List", 0, Ui.View(out HeroTierComp card)).Build();
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        // Read after the first drawing, so the skin case has a text to compare with.
        var level = card.txtLevel.Value;
        // Set after the first load and before the second, so the closing assertion tests the
        // second overload alone.
        card.Empty = true;

        switch (overload)
        {
            case "row":
                LoadAvasRow(card, level: 3, tier: 2, division: 0);
                break;
            case "item":
                card.LoadUI(hero, isGetTrueLevel: true, changeItemName: false, false);
                break;
            default:
                card.LoadUISkin(null, GameConfigManager.configHeroSkin.Records.First(), 2);
                // Only this case compares the level text: the row case passes level 3 over a level
                // 12 hero, so its text is free to change.
                Assert.Equal(level, card.txtLevel.Value);
                break;
        }

        Assert.True(card.Empty);
    }

    // A tier is kept as the save holds it, past Ultimate too, and the portrait and the hero's page still open.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    public void AHeroPastTheTopTierKeepsTheTierItsSaveHolds(int held)
    {
        var hero = Give("ascended");
        PFHero.SetTier(hero, held);
        Ui.Canvas("List", 0, Ui.View(out HeroTierComp card)).Build();
        card.source = HeroTierComp.Source.HeroesTab;

        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        // The popup's parameter is made from the card, so the card must be loaded first.
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);

        Assert.Equal(held, card.tier);
        Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
    }

    // A copy takes the numbers and pictures of the portrait it copies; the hero, its row and its id stay the copy's own.
    [Fact]
    public void ACopiedPortraitTakesTheDrawingAndKeepsItsOwnHero()
    {
        var hero = Give("shown");
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card), Ui.View(out HeroTierComp copy))).Build();
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        var neptune = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Neptune")!;
        // The copy starts as another hero at level 1, so matching the card's level 12 afterwards
        // can only come from the cloning.
        copy.LoadUI(neptune, 1, 2, 0, 0, false, -1, 0, false, null);

        // The call writes into its argument: card is the source and copy the target.
        card.CloneComponent(copy);

        Assert.Equal((card.level, card.tier, card.txtLevel.Value), (copy.level, copy.tier, copy.txtLevel.Value));
        Assert.Same(card.imgAvatar.Sprite, copy.imgAvatar.Sprite);
        // The copy was drawn from a catalogue row with no item, so its Hero must still be null
        // although the source card has one.
        Assert.Equal((neptune, neptune.id, (ItemInstance?)null), (copy.config, copy.heroId, copy.Hero));
    }

    // An owned hero's stars take the colour of the engraves its owner's copy holds, not those of the item drawn, and a
    // copied portrait shows the same stars.
    [Fact]
    public void ACopiedUltimatePortraitShowsTheStarsOfTheOwnersEngraves()
    {
        var owned = Give("ultimate");
        PFHero.SetEngrave(owned, "{\"1\":40}");
        // A second instance under the same id, kept out of the inventory and given no engraves.
        // The 40 expected below can therefore only come from the owned copy.
        ItemInstance shown = new()
        {
            ItemInstanceId = "ultimate",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(shown, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(shown, 2);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card), Ui.View(out HeroTierComp copy))).Build();
        card.LoadUI(shown, isGetTrueLevel: false, changeItemName: true, false);
        // Drawn at tier 0 first, so the stars compared at the end are not left from the copy's own
        // drawing.
        LoadAvasRow(copy, 1, 0, 0);

        card.CloneComponent(copy);

        // Distinct followed by Single demands that all the card's stars share one sprite, the one
        // for 40.
        Assert.Equal(HeroStars.SpriteFor(40), Assert.Single(card.Stars.Select(star => star.Sprite).Distinct()));
        Assert.Equal(card.Stars.Select(star => star.Sprite), copy.Stars.Select(star => star.Sprite));
    }

    [Fact]
    public void AFriendsHeroIsOwnedByTheFriendWhoseBagHoldsIt()
    {
        ClientDataPlayer friend = new("friend00001");
        ItemInstance hero = new()
        {
            ItemInstanceId = "lent",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // Only the friend's bag receives this hero; the player's own does not.
        friend.Inventory.Set(hero);
        Ui.Canvas("Profile", 0, Ui.View(out HeroTierComp card)).Build();
        card.PlayerOwnThisHero = friend;

        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        Assert.True(card.isOwned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOwnedHeroPastLevelOneOffersTheLevelResetWhoeverOwnsIt(bool friends)
    {
        GameManager.PlayerMe.Statistic.Stage = 301;
        var hero = Give("shown");
        ClientDataPlayer friend = new("friend00001");
        // Give has already put the hero in the player's bag, so both rows find it with the owner
        // they name.
        friend.Inventory.Set(hero);
        Ui.Canvas("Profile", 0, Ui.View(out HeroTierComp card)).Build();
        if (friends)
            card.PlayerOwnThisHero = friend;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        // Inactive buttons are searched too, so a hidden reset button is found and fails on
        // ActiveSelf; a missing one gives null, which Assert.True also rejects.
        var reset = dialog
            .GetComponentsInChildren<Button>(includeInactive: true)
            .Find(button => button.SceneObject.Name == "btn_reset_level");

        Assert.True(card.isOwned);
        Assert.True(reset?.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APortraitDrawnFromItsRowCountsTheOwnersShardsTowardTheNextStep(bool held)
    {
        // The held hero and the shards must be in the inventory before the row is drawn, since no
        // item is passed to the load.
        if (held)
            Give("held");
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = "shards",
                ItemId = "shard_Ava",
                ItemClass = PFConstants.CLASS_HERO_SHARD,
                RemainingUses = 37,
            }
        );
        Ui.Canvas("Offer", 0, Ui.View(out HeroTierComp card)).Build();

        LoadAvasRow(card, level: 100, tier: 3, division: 1);

        Assert.Equal("shards", card.Shard?.ItemInstanceId);
        // Both rows draw tier 3, division 1, yet the requirement is looked up with 1 when the
        // player holds an Ava and with 0 when not.
        Assert.Equal(
            (37, GameFormula.GetRequireShardAscendByTier(3, held ? 1 : 0)),
            (card.shardOwned, card.shardRequired)
        );
    }

    // Whether a screen shows the shard counter is the screen's to say: taking the shards only keeps their numbers.
    [Fact]
    public void TakingAShardItemKeepsItsNumbersAndLeavesTheCounterAlone()
    {
        Ui.Canvas("Kept", 0, Ui.View(out HeroTierComp card)).Build();
        LoadAvasRow(card, level: 100, tier: 2, division: 0);
        var counter = card.txt_shard.Value;

        // The item is handed over directly and never enters the inventory, so the 37 comes from
        // this call.
        card.SetItemShard(
            new()
            {
                ItemInstanceId = "shards",
                ItemId = "shard_Ava",
                RemainingUses = 37,
            }
        );

        Assert.Equal((37, GameFormula.GetRequireShardAscendByTier(2, 0)), (card.shardOwned, card.shardRequired));
        Assert.Equal((false, counter), (card.txt_shard.SceneObject.ActiveSelf, card.txt_shard.Value));
    }

    [Fact]
    public void APortraitThatOnlyKeepsNumbersTakesTheItemsWithoutDrawingThem()
    {
        var hero = Give("kept");
        Ui.Canvas("Kept", 0, Ui.View(out HeroTierComp card)).Build();
        // Set before the load, which then keeps level 12 and the catalogue row but leaves the
        // avatar without a sprite.
        card.isVariable = true;

        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        Assert.Equal((12, "hero_Ava"), (card.level, card.config?.catalogId));
        Assert.Same(hero, card.Hero);
        Assert.Null(card.imgAvatar.Sprite);
    }

    // The name line is filled with every drawing, whether or not the screen shows it.
    [Fact]
    public void APortraitWritesItsHerosNameInItsNameLine()
    {
        var hero = Give("shown");
        Ui.Canvas("List", 0, Ui.View(out HeroTierComp card)).Build();

        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        Assert.Equal("Ava", card.txt_name.Value);
        Assert.False(card.txt_name.SceneObject.ActiveSelf);
    }

    // Ava drawn from her catalogue row: no strengthening, signature, skin or engraving.
    static void LoadAvasRow(HeroTierComp card, int level, int tier, int division) =>
        card.LoadUI(
            GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!,
            level,
            tier,
            division,
            0,
            false,
            -1,
            0,
            false,
            null
        );
}
