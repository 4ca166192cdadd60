using System.Reflection;
using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Campaign;

namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class IdleChestCollectTests : MenuTest
{
    // The dialog's Collect collects again what the chest gathered while it was read, opening no dialog of its own; within
    // five seconds of the last request it sends none. Either way the dialog closes after the receive effect.
    // Collect and the back key are the dialog's ways out: its frame has no cross, and a tap beside it misses.
    [Fact]
    public void TheDialogHasNoCrossAndTheBackKeyCollectsAndClosesIt()
    {
        OpenMenu();
        var asked = 0;
        Api.On<CollectIdleRewardRequest>(request =>
        {
            asked++;
            return new CollectIdleRewardResponse(request) { reward = new(), canAccumulate = true };
        });
        typeof(PopupCollectIdleReward)
            .GetField("_lastCollectAt", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, 0L);
        PopupCollectIdleReward.SendCollectRequest(isShowPopupIfSuccess: true);
        Host.Wait(0.5f);
        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());

        var buttons = popup.SceneObject.GetComponentsInChildren<Button>().Select(found => found.SceneObject.Name);
        Assert.DoesNotContain("btn_close", buttons);
        Assert.DoesNotContain("Backdrop", buttons);
        Host.Wait(10f);
        popup.OnEscapePress();
        Host.Wait(4f);

        Assert.False(IsOpen(UIDialogName.PopupCollectIdleReward));
        Assert.Equal(2, asked);
    }

    [Theory]
    [InlineData(10f, 2)]
    [InlineData(1f, 1)]
    public void TheDialogsCollectAsksAgainOnlyPastTheGap(float secondsRead, int requests)
    {
        OpenMenu();
        var asked = 0;
        Api.On<CollectIdleRewardRequest>(request =>
        {
            asked++;
            GiftPack chest = new();
            chest.IncPrimitiveInt("GO", 4_000);
            return new CollectIdleRewardResponse(request) { reward = chest, canAccumulate = true };
        });

        // The last request's time outlives a test, and the next test's clock may start before it.
        typeof(PopupCollectIdleReward)
            .GetField("_lastCollectAt", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, 0L);
        PopupCollectIdleReward.SendCollectRequest(isShowPopupIfSuccess: true);
        Host.Wait(0.5f);
        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());
        Host.Wait(secondsRead);
        popup.OnClickCollect();
        Host.Wait(4f);

        Assert.False(IsOpen(UIDialogName.PopupCollectIdleReward));
        Assert.Equal(requests, asked);
    }

    // A second tap on Collect in the same moment goes the same way as the first, but it falls within the gap, so it asks
    // nothing more of the server, and the dialog it would close is closed already: the chest is told once, by name alone.
    [Theory]
    [InlineData(1, 4_000)]
    [InlineData(2, 4_000)]
    [InlineData(2, 0)]
    public void ASecondCollectTapAsksNothingMoreAndClosesNothingMore(int taps, int gold)
    {
        OpenMenu();
        var asked = 0;
        Api.On<CollectIdleRewardRequest>(request =>
        {
            asked++;
            return new CollectIdleRewardResponse(request) { reward = new(), canAccumulate = true };
        });
        typeof(PopupCollectIdleReward)
            .GetField("_lastCollectAt", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, 0L);
        GiftPack chest = new();
        if (gold > 0)
            chest.IncPrimitiveInt("GO", gold);
        UIManager.ShowDialog(
            UIDialogName.PopupCollectIdleReward,
            new PopupCollectIdleReward.Param { rewards = chest, canAccumulate = true }
        );
        Host.Wait(1f);
        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());
        List<BusMessage> told = [];
        Action<BusMessage> counted = told.Add;
        MessageBus.Subscribe(MessageType.OnClosePopupCollectIdle, counted, immediate: true);

        for (var tap = 0; tap < taps; tap++)
            popup.OnClickCollect();
        Host.Wait(4f);
        MessageBus.Unsubscribe(MessageType.OnClosePopupCollectIdle, counted);

        Assert.False(IsOpen(UIDialogName.PopupCollectIdleReward));
        Assert.Equal((1, 1), (told.Count, asked));
        // A plain notice: nothing rides with it.
        Assert.Equal((null, null), (told[0].Sender, told[0].Data));
    }

    // The account level's reward claims its progress quest where it is shown, and reports what it paid.
    [Fact]
    public void TheAccountLevelRewardIsClaimedFromItsQuestAndReportedAsEarned()
    {
        var row = ConfigQuest.PROGRESS.First(row =>
            row.AchievementID == AchievementID.AccountLevel && row.gainGem + row.gainGold > 0
        );
        Player.Data.KeyActivity.progress = new() { quests = [new([row.id, row.need, 0, 0])] };
        Api.On<QuestClaimRewardRequest>(request => new QuestClaimRewardResponse(request) { reward = new() });
        List<JournalEntry> reported = [];
        LocalJournal.Current.Written += reported.Add;
        OpenMenu();
        UIManager.ShowDialog(
            UIDialogName.PopupCollectIdleReward,
            new PopupCollectIdleReward.Param { rewards = new(), canAccumulate = true }
        );
        Host.Wait(1f);
        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());
        popup.OnClickedOpenNextRewards();
        Host.Wait(0.5f);
        var level = popup.SceneObject.GetComponentInChildren<UIIdleRewardAccountLevel>()!;

        level.CheckClaimQuestReward();
        level.CheckClaimQuestReward();
        Host.Wait(1f);

        var sent = Assert.Single(Api.Received.OfType<QuestClaimRewardRequest>());
        Assert.Equal((row.line, row.id), (sent.lineName, sent.questId));
        Assert.Contains(
            reported,
            entry => entry.Name == "earn_virtual_currency" && $"{entry.Values?["context"]}" == "claim_quest_reward"
        );
    }

    // The next rewards open and close below what the dialog shows; the chest and its rates stay in the dialog.
    [Fact]
    public void TheNextRewardsOpenAndCloseBesideTheChestAndItsRates()
    {
        OpenMenu();
        UIManager.ShowDialog(
            UIDialogName.PopupCollectIdleReward,
            new PopupCollectIdleReward.Param { rewards = new(), canAccumulate = true }
        );
        Host.Wait(1f);
        var popup = Assert.IsType<PopupCollectIdleReward>(UIManager.Instance.GetTopDialogShowing());
        var chest = Catalogs.Sprites.Find("idle_chest_3");
        (bool Panel, bool Chest, int Rates) Shown() =>
            (
                popup.SceneObject.GetComponentInChildren<UIIdleRewardAccountLevel>()?.SceneObject.ActiveInHierarchy
                    == true,
                popup.SceneObject.GetComponentsInChildren<Image>().Any(image => image.Sprite == chest),
                popup
                    .SceneObject.GetComponentsInChildren<Text>()
                    .Count(text => text.PlainText.EndsWith("/m", StringComparison.Ordinal))
            );
        var closed = Shown();

        popup.OnClickedOpenNextRewards();
        Host.Wait(0.5f);
        var opened = Shown();
        popup.OnClickedCloseNextRewards();
        Host.Wait(0.5f);

        Assert.Equal([(false, true, 2), (true, true, 2), (false, true, 2)], [closed, opened, Shown()]);
    }

    // The chest and the sign are themselves the markers that the tutorial finds by name, so the guide's let-through
    // flag is theirs.
    [Theory]
    [InlineData("IdleChest")]
    [InlineData("IdleSignInfo")]
    public void TheChestAndTheSignAreTheTutorialsMarkersOfTheirNames(string name)
    {
        OpenMenu();
        TutorialPlaceHolder expected = name == "IdleChest" ? Menu.battleTab.idleChest : Menu.battleTab.idleSign;

        var marker = Menu
            .battleTab.SceneObject.GetComponentsInChildren<TutorialPlaceHolder>(includeInactive: true)
            .Single(found => found.SceneObject.Name == name);

        Assert.Same(expected, marker);
    }

    // The chest collects and the sign opens the chapter's reward as the finger comes down; lifting it does nothing more.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChestAndTheSignActOnTouchDown(bool chest)
    {
        OpenMenu();
        var asked = 0;
        Api.On<CollectIdleRewardRequest>(request =>
        {
            asked++;
            return new CollectIdleRewardResponse(request) { reward = new(), canAccumulate = true };
        });
        typeof(PopupCollectIdleReward)
            .GetField("_lastCollectAt", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, 0L);
        TutorialPlaceHolder touched = chest ? Menu.battleTab.idleChest : Menu.battleTab.idleSign;
        var at = touched.SceneObject.RectTransform.ScreenRect.Center;

        Host.Send(InputEvent.Down(at));
        Host.Wait(0.5f);
        Assert.Equal(chest ? 1 : 0, asked);
        Assert.Equal(!chest, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupChapterReward));

        Host.Send(InputEvent.Up(at));
        Host.Wait(6f);
        Assert.Equal(chest ? 1 : 0, asked);
    }

    // A widget over the sign takes the touch, unless the sign lets touches through; then the sign takes it.
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, true)]
    public void TheSignTakesATouchUnderAWidgetOnlyWhileItLetsTouchesThrough(bool through, int covered, bool opened)
    {
        OpenMenu();
        var sign = Menu.battleTab.idleSign;
        sign.raycastThroughUI = through;
        var tapped = 0;
        Ui.Plate(Plates.Clear).Stretch().Layer(PopupGuide.PopupOrder).OnClick(() => tapped++).Build(Menu.SceneObject);
        Host.Step();

        Host.Tap(sign.SceneObject.RectTransform.ScreenRect.Center);
        Host.Wait(0.5f);

        Assert.Equal(covered, tapped);
        Assert.Equal(opened, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupChapterReward));
    }

    // The chest hides for every battle; shown again, it goes on filling with the time away.
    [Fact]
    public void TheChestFillsOnAfterItWasHidden()
    {
        Player.Data.KeyReward.IdleTime.lastCollect = UtcTime.CurrentSeconds - 10;
        OpenMenu();
        var chest = Menu.battleTab.idleChest;
        int Shown() => chest.coin_stage.SceneObject.Children.ToList().FindIndex(stage => stage.ActiveSelf);
        Assert.Equal(0, Shown());

        chest.CheckSetActive(false);
        Host.Wait(1f);
        chest.CheckSetActive(true);
        Host.Wait(3700f);

        Assert.Equal(1, Shown());
    }

    // The chest looks again every five minutes, hidden or not, and being shown again does not look at once.
    [Fact]
    public void TheChestLooksEveryFiveMinutesWhetherShownOrNot()
    {
        OpenMenu();
        var chest = Menu.battleTab.idleChest;
        Host.Wait(1f);
        chest.elapsedSeconds = -1;

        chest.CheckSetActive(false);
        Host.Wait(300f);
        Assert.NotEqual(-1, chest.elapsedSeconds);

        chest.elapsedSeconds = -1;
        chest.CheckSetActive(true);
        Host.Wait(1f);
        Assert.Equal(-1, chest.elapsedSeconds);
    }

    // A node that yields stones shows all three of its tier beside its other kinds, as the chest pays any of them.
    [Fact]
    public void TheNextRewardsShowTheStonesArtifactsAndEmblemsANodeYields()
    {
        ConfigIdleRewardRecord row = new()
        {
            GoldPerMinute = 20,
            StoneT2 = 1,
            Artifact = 1,
            emblemRegular = 1,
        };

        var kinds = PopupCollectIdleReward.KindsOf(row);

        Assert.Equal(
            [
                "ENHANCE_STONE_T2_K_W",
                "ENHANCE_STONE_T2_M_W",
                "ENHANCE_STONE_T2_A_R",
                "ZEUS_AEGIS_FRAGMENT",
                "ZEUS_GAUNTLET_FRAGMENT",
                "ZEUS_TALARIA_FRAGMENT",
                "ZEUS_DRAPE_FRAGMENT",
                "ZEUS_MASTER_BOLT_FRAGMENT",
                "ZEUS_CROWN_FRAGMENT",
                "ZEUS_CHALICE_FRAGMENT",
                "ITEM_EMBLEM",
            ],
            kinds.Items
        );
        Assert.Equal(["GO"], kinds.PrimitiveInts!.Keys);
    }

    // A node that yields gear shows one piece of each rarity it pays, the mage's weapon of that rarity, which the bag
    // knows as gear.
    [Fact]
    public void TheNextRewardsShowOnePieceOfEachGearRarity()
    {
        ConfigIdleRewardRecord row = new()
        {
            CommonItemCooldown = 60,
            RareItemCooldown = 60,
            EpicItemCooldown = 60,
            LegendaryItemCoolDown = 60,
            ImmortalItemCoolDown = 60,
            UltimateItemCooldown = 60,
        };

        var kinds = PopupCollectIdleReward.KindsOf(row);

        Assert.Equal(
            [
                "Gear_Com_Weapon_M_W",
                "Gear_Rare_Weapon_M_W",
                "Gear_Epic_Weapon_M_W",
                "Gear_Legend_Weapon_M_W",
                "Gear_Imm_Weapon_M_W",
                "Gear_Ulti_Weapon_M_W",
            ],
            kinds.Items
        );
        Assert.All(kinds.Items!, id => Assert.NotNull(GameConfigManager.configGear.GetGearByCatalogId(id)));
    }

    // The panel's picture of better gear ahead is the knight's armour of that rarity, never a blank.
    [Theory]
    [InlineData(0, "Gear_Com_Armor_K_W")]
    [InlineData(1, "Gear_Rare_Armor_K_W")]
    [InlineData(2, "Gear_Epic_Armor_K_W")]
    [InlineData(3, "Gear_Legend_Armor_K_W")]
    [InlineData(4, "Gear_Imm_Armor_K_W")]
    [InlineData(5, "Gear_Ulti_Armor_K_W")]
    public void TheNextGearPictureExistsForEveryRarity(int rarity, string sprite)
    {
        OpenMenu();

        Assert.Equal(sprite, $"Gear_{UIIdleRewardClearCampaign.GetGearRarityNameInImage(rarity)}_Armor_K_W");
        Assert.NotNull(SpriteResource.Instance.GetSprite(sprite));
    }

    // The tooltip of better gear ahead names the gear's rarity rather than leaving its place in the words empty.
    [Theory]
    [InlineData(1, "UI_RARE")]
    [InlineData(2, "UI_EPIC")]
    [InlineData(3, "UI_LEGENDARY")]
    public void TheNextGearTooltipNamesItsRarity(int rarity, string term) =>
        Assert.Equal(
            Localization.Format("UI_YOU_HAVE_CHANCE_TO_GET_EQUIPMENT", Localization.Get(term)),
            UIIdleRewardClearCampaign.EquipmentChance(rarity)
        );
}
