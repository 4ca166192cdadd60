/*
 * Checks the dialogs in which a player picks from a chest, picks a race for a hero card or is told
 * of a new level. Open shows a dialog with its parameter, and Spread and Contents build the two
 * usual parameters of the chest dialog. The tests press controls by calling their handlers, let
 * host time run, and then read the dialog's state, the visible texts or the requests that reached
 * Api. Where a reply matters, it is registered with Api.On before the press that sends the
 * request.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class ChoiceDialogTests : ConnectedTest
{
    /// <summary>
    /// Holds the data of each choice-chest success message, so the test can tell both what was
    /// announced and that it was announced once.
    /// </summary>
    readonly List<object?> heard = [];

    public ChoiceDialogTests() => Connect();

    /// <summary>
    /// Each read builds a new pack, so the tag one test sets on it does not reach another. The 777
    /// is the amount the tests look for on screen.
    /// </summary>
    static GiftPack Gold => new() { PrimitiveInts = new() { ["GO"] = 777 } };

    [Fact]
    public void ALockedChestLeavesTheNextChestsButtonUsable()
    {
        (GameConfigManager.ConfigItemUnlock = new()).LoadFromJson("[{id: 1, itemId: 'ITEM_SIGIL', unlockAt: 1205}]");
        // One stage short of the unlock at 1205, which the dialog writes as "12-5": 12 from the
        // hundreds and 5 from the rest.
        GameManager.PlayerMe.Statistic.Stage = 1204;
        var dialog = Open<PopupChoiceItem>(Spread("ITEM_SIGIL-0", 5));

        Assert.False(UseButton(dialog).Interactable);
        Assert.Contains("12-5", string.Join('|', VisibleTexts()));
        // The open dialog is reloaded, not shown again, so a disabled button or a lock text left
        // by the first chest would still be there. The emblem chest has no row in the unlock table
        // loaded above.
        dialog.Reload(Spread("ITEM_EMBLEM-1", 5));
        Host.Wait(0.2f);

        Assert.True(UseButton(dialog).Interactable);
        Assert.DoesNotContain("12-5", string.Join('|', VisibleTexts()));
    }

    [Theory]
    [InlineData("ITEM_SIGIL-0")]
    [InlineData("ITEM_CAKE_CHOICE_CHEST-2")]
    public void EveryChoiceChestOpensUnderTheDialogsOwnTitle(string chest)
    {
        Open<PopupChoiceItem>(Spread(chest, 5));

        var texts = VisibleTexts().ToList();
        Assert.Contains(Localization.Get("UI_ITEM_CHOICE_CHEST"), texts);
        // The part before the dash gives the chest's own name key: "ITEM_SIGIL-0" becomes
        // "UI_ITEM_SIGIL". That name must not appear among the texts.
        Assert.DoesNotContain(Localization.Get($"UI_{chest.Split('-')[0]}"), texts);
    }

    [Fact]
    public void UnitsAreSpreadNoFurtherThanTheChestsGoAndOnlyChosenRacesAreSent()
    {
        MessageBus.Subscribe(
            MessageType.OnUseItemChoiceChestSuccess,
            message => heard.Add(message.Data),
            immediate: true
        );
        Api.On<UseItemChoiceChestRequest>(request => new UseItemChoiceChestResponse(request) { giftPack = Gold });
        var dialog = Open<PopupChoiceItem>(Spread("ITEM_EMBLEM-3", 5));
        var (elf, god) = (Cell(dialog, ERace.Elf), Cell(dialog, ERace.God));

        // Four up and one down leave the elf at 3 of the 5 chests.
        foreach (var step in (int[])[1, 1, 1, 1, -1])
            elf.OnClickedChangeAmount(step);
        // Only two chests are left, so the third plus is refused at 2 and the minus brings the god
        // to 1. That makes 3 + 1 = 4; had the refused press counted, the total would be 5.
        foreach (var step in (int[])[1, 1, 1, -1])
            god.OnClickedChangeAmount(step);
        Assert.Equal(4, dialog.AmountChoice);
        // The last free chest goes to the god, and the elf's plus right after must change nothing.
        god.OnClickedChangeAmount(1);
        elf.OnClickedChangeAmount(1);
        Assert.Equal((3, 2, 5), (elf.amount, god.amount, dialog.AmountChoice));
        // With all five spread, the plus is refused, and the minus must not take a zero amount
        // below zero. The race then stays out of the request altogether.
        Cell(dialog, ERace.Beast).OnClickedChangeAmount(1);
        Cell(dialog, ERace.Beast).OnClickedChangeAmount(-1);
        dialog.OnClickedUse();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<UseItemChoiceChestRequest>());
        // The request names the chest without its "-3" and leaves the single choice empty, since
        // the amounts travel by race in itemChoices. The success message below keeps the full key.
        Assert.Equal(("ITEM_EMBLEM", ""), (sent.itemId, sent.itemChoiceId));
        Assert.Equal(new Dictionary<string, int> { ["Elf"] = 3, ["God"] = 2 }, sent.itemChoices);
        Assert.Equal(["ITEM_EMBLEM-3"], heard);
        Assert.Equal(DialogState.Hidden, dialog.state);
    }

    [Fact]
    public void HoldingPlusRepeatsAfterASecondUntilTheChestsRunOutAndStopsOnRelease()
    {
        var dialog = Open<PopupChoiceItem>(Spread("ITEM_SIGIL-0", 30));
        var elf = Cell(dialog, ERace.Elf);

        elf.OnHoldIncreaseAmount();
        Host.Wait(1f);
        // A hold does nothing during its first second. The 0.2 seconds that follow allow one to
        // three repeats, and two more seconds are enough to reach the limit of 30.
        Assert.Equal(0, elf.amount);
        Host.Wait(0.2f);
        Assert.InRange(elf.amount, 1, 3);
        Host.Wait(2f);
        Assert.Equal(30, elf.amount);
        elf.OnReleaseButton();
        elf.OnHoldReduceAmount();
        // One second of delay and about 0.3 of repeats take off between 1 and 6 units, hence the
        // range of 24 to 29 below.
        Host.Wait(1.3f);
        elf.OnReleaseButton();
        // Read right after the release; the same amount half a second later proves that the repeat
        // has stopped.
        var held = elf.amount;
        Host.Wait(0.5f);

        Assert.InRange(held, 24, 29);
        Assert.Equal((held, held), (elf.amount, dialog.AmountChoice));
    }

    [Fact]
    public void NothingIsSentWhileNoUnitIsChosen()
    {
        Open<PopupChoiceItem>(Spread("ITEM_SIGIL-0", 2)).OnClickedUse();
        Host.Wait(0.5f);

        Assert.Empty(Api.Received.OfType<UseItemChoiceChestRequest>());
    }

    [Fact]
    public void PickingAnEntryOpensThatChestForIt()
    {
        Api.On<UseItemChoiceChestRequest>(request => new UseItemChoiceChestResponse(request) { giftPack = Gold });
        // The entries follow the order of this pack, so index 1 below is "GO".
        GiftPack contents = new()
        {
            PrimitiveInts = new() { ["GE"] = 200, ["GO"] = 100_000 },
        };
        var dialog = Open<PopupChoiceItem>(
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Consumable,
                itemId = "ChoiceChestProvisions-2",
                giftPack = contents,
            }
        );

        dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>()[1].OnClickSelectItem();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<UseItemChoiceChestRequest>());
        // This is the reverse of spreading amounts: the choice id is filled and itemChoices is
        // null. The "-2" is again cut from the chest's key.
        Assert.Equal(("ChoiceChestProvisions", "GO", null), (sent.itemId, sent.itemChoiceId, sent.itemChoices));
        // The 777 comes only from the reply's pack, so it shows that the dialog presents what was
        // received and not the 100,000 on offer.
        Assert.Contains("777", VisibleTexts());
    }

    [Theory]
    [InlineData("UltimateGearChoiceChest_T2", 2)]
    [InlineData("UltimateGearChoiceChest_T3", 0)]
    public void AGearEntryOpensAsTheStoresPieceWithTheChestsStones(string chest, int stones)
    {
        var dialog = Open<PopupChoiceItem>(
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Info,
                itemId = chest,
                giftPack = new() { Items = ["Gear_Sword_Ultimate"], ItemQuantities = [1] },
            }
        );

        dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>()[0].OnItemClickShowInfo();
        Host.Wait(0.5f);

        var gearInfo = Assert.IsType<PopupGearInfo>(UIManager.Instance.GetTopDialogShowing());
        // Inactive objects are searched too, so a hidden button is found and fails the check below
        // instead of making First throw.
        var info = gearInfo.SceneObject.SelfAndDescendants(includeInactive: true).First(found => found.Name == "btn_i");
        Assert.True(info.ActiveInHierarchy);
        var stars = gearInfo.SceneObject.GetComponentInChildren<GearComp>()!.groupStars;
        // A hidden star group counts as no stones whatever its children say, so the T3 row passes
        // with the group hidden or with every star off.
        Assert.Equal(stones, stars.ActiveInHierarchy ? stars.Children.Count(star => star.ActiveSelf) : 0);
    }

    [Theory]
    [InlineData(ItemRarity.Epic, ERace.Human, ItemConsumableType.HERO_CHOICE_EPIC_CARD, 3)]
    [InlineData(ItemRarity.Legendary, ERace.Beast, ItemConsumableType.HERO_CHOICE_LEGENDARY_CARD, 4)]
    [InlineData(ItemRarity.Common, ERace.Elf, ItemConsumableType.HERO_CHOICE_EPIC_CARD, 0)]
    public void AHeroCardIsUsedOnThePressedRace(ItemRarity rarity, ERace race, ItemConsumableType card, int index)
    {
        var dialog = Open<PopupChoiceCard>(new PopupChoiceCard.Param { rarity = rarity });
        var cards = dialog.SceneObject.GetComponentsInChildren<UIChoiceCardComp>();
        // The order matters beyond looks: the index sent is the race's place in this list, so Elf
        // is 0, Human 3 and Beast 4.
        Assert.Equal(
            [ERace.Elf, ERace.Undead, ERace.Goblin, ERace.Human, ERace.Beast],
            cards.Select(shown => shown.Race)
        );

        // Another race is pressed first, so the request must carry the last press and not the
        // first.
        cards.First(shown => shown.Race == ERace.Goblin).OnClickedSelect();
        cards.First(shown => shown.Race == race).OnClickedSelect();
        dialog.OnClickedConfirm();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<UseItemConsumableRequest>());
        // Epic and legendary each use their own card; in the third row Common is sent as the epic
        // card.
        Assert.Equal((card, 1, index, ""), (sent.itemType, sent.quantity, sent.idxRace, sent.itemId));
    }

    [Fact]
    public void TheLevelUpStaysAMomentBeforeATapClosesIt()
    {
        var pack = Gold;
        // The pack's tag carries the level that the dialog prints, here 9.
        pack.tag = 9;
        var dialog = Open<PopupLevelUp>(new PopupLevelUp.Param { giftPack = pack });
        Assert.Contains("9", VisibleTexts());

        // This tap comes about half a second after the showing and must be ignored. The one after
        // a further 1.4 seconds must close the dialog.
        dialog.OnBackgroundClick();
        Host.Wait(0.2f);
        Assert.NotEqual(DialogState.Hidden, dialog.state);
        Host.Wait(1.2f);
        dialog.OnBackgroundClick();
        Host.Wait(0.5f);

        Assert.Equal(DialogState.Hidden, dialog.state);
    }

    // In the dialog framework's mock-up mode the level-up shows its own sample of the kind it is set to.
    [Theory]
    [InlineData(false, "777", "100")]
    [InlineData(true, "100", "777")]
    public void TheLevelUpsMockUpModeShowsItsSample(bool mockup, string shown, string hidden)
    {
        var dialog = Open<PopupLevelUp>(new PopupLevelUp.Param { giftPack = Gold });
        Host.Wait(2f);
        // The first showing is only there to get hold of the dialog. It is waited out and closed,
        // and its fields are then set while it is hidden; they count only because the next Open
        // brings back the same dialog.
        dialog.OnBackgroundClick();
        Host.Wait(1f);
        (dialog.useMockupData, dialog.type) = (mockup, PopupLevelUp.LevelUpType.PlayerLevel);

        Open<PopupLevelUp>(new PopupLevelUp.Param { giftPack = Gold });

        // Both showings get the 777 pack, so seeing 100 in its place means the sample was used and
        // the parameter left aside.
        Assert.Contains(shown, VisibleTexts());
        Assert.DoesNotContain(hidden, VisibleTexts());
    }

    [Theory]
    [InlineData(0.5f, 2.0f, false)]
    [InlineData(0.5f, 3.4f, true)]
    [InlineData(2f, 0.4f, true)]
    [InlineData(2f, 0.1f, false)]
    public void TheLevelUpsMomentIsCountedInGameTime(float scale, float seconds, bool closes)
    {
        // Host.Wait counts unscaled seconds, and Open has already spent 0.5 of them. In game time
        // the rows tap at (0.5 + 2.0) × 0.5 = 1.25, 3.9 × 0.5 = 1.95, 0.9 × 2 = 1.8 and 0.6 × 2 =
        // 1.2 seconds. The taps at 1.2 and 1.25 are too early, those at 1.8 and 1.95 close.
        Time.Scale = scale;
        var dialog = Open<PopupLevelUp>(new PopupLevelUp.Param { giftPack = Gold });

        Host.Wait(seconds);
        dialog.OnBackgroundClick();
        Host.Wait(0.5f);

        Assert.Equal(closes, dialog.state == DialogState.Hidden);
    }

    // A hero or a skin entry is drawn by a hero portrait, as one not owned, in the frame of the hero's rarity; a tap on
    // it tells of the entry rather than opening the hero.
    [Theory]
    [InlineData("hero_Ava")]
    [InlineData("heroSkin_1")]
    public void AHeroOrSkinEntryIsDrawnByAHeroPortrait(string entry)
    {
        var dialog = Open<PopupChoiceItem>(
            new PopupChoiceItem.Param
            {
                type = PopupChoiceItem.Type.Info,
                itemId = "ChoiceChestProvisions-0",
                giftPack = new() { Items = [entry], ItemQuantities = [1] },
            }
        );
        var portrait = dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>()[0].heroComp;
        // A hero's id finds no skin row, so the hero is looked up by the id itself; a skin leads
        // to its hero through heroId. The portrait's skinId is expected to be 0 for a plain hero.
        var skin = GameConfigManager.configHeroSkin.GetConfigByItemId(entry);
        var hero = skin is null
            ? GameConfigManager.configHero.GetConfigRecordByCatalogId(entry)!
            : GameConfigManager.configHero.GetConfigRecordById(skin.heroId)!;

        Assert.True(portrait.SceneObject.ActiveInHierarchy);
        Assert.Equal((hero.id, skin?.id ?? 0), (portrait.config!.id, portrait.skinId));
        Assert.Equal(SpriteResource.Instance.GetHeroFrameRarity(hero.rarity, 0), portrait.imgFrameRarity.Sprite);
        portrait.OnClicked();
        Host.Wait(0.5f);
        Assert.IsNotType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
    }

    // Only a consumable's own name draws it as one: its number does not, nor does a skin id written without its
    // separator, which is still a skin.
    [Theory]
    [InlineData("CHEST_10_GEM", true, "")]
    [InlineData("1", false, "")]
    [InlineData("heroSkinLost", false, "LoadItemHeroSkin null heroSkinLost")]
    public void AnEntryIsDrawnByWhatItsIdNames(string entry, bool consumable, string error)
    {
        List<string> errors = [];
        void Heard(string message, Exception? problem) => errors.Add(message);
        // The handler listens only while the dialog opens, so errors logged before or after do not
        // count, and it does not stay attached for later tests.
        Log.ErrorLogged += Heard;
        var dialog = Open<PopupChoiceItem>(Contents(entry));
        Log.ErrorLogged -= Heard;
        var cell = dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>()[0];

        Assert.Equal(consumable, cell.pnlItemDesc.ActiveSelf);
        // Joining the messages makes no error compare as an empty string, and a second error would
        // fail the match.
        Assert.Equal(error, string.Join('|', errors));
    }

    // A picking or looking chest whose id names no race or cake chest shows none of the cells of the chest before it.
    [Theory]
    [InlineData(PopupChoiceItem.Type.InfoSigil)]
    [InlineData(PopupChoiceItem.Type.ChoiceAmount)]
    public void AChestOfNoKnownKindShowsNoCellsOfTheChestBefore(PopupChoiceItem.Type mode)
    {
        var dialog = Open<PopupChoiceItem>(Spread("ITEM_SIGIL-0", 5));
        // Without cells from the first chest, the empty check at the end would prove nothing.
        Assert.NotEmpty(dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>());

        dialog.Reload(
            new PopupChoiceItem.Param
            {
                type = mode,
                itemId = "ITEM_UNKNOWN-1",
                quantity = 5,
            }
        );
        Host.Wait(0.2f);

        Assert.Empty(dialog.SceneObject.GetComponentsInChildren<UIChoiceItemComp>());
    }

    static PopupChoiceItem.Param Contents(string entry) =>
        new()
        {
            type = PopupChoiceItem.Type.Info,
            itemId = "ChoiceChestProvisions-0",
            giftPack = new() { Items = [entry], ItemQuantities = [1] },
        };

    /// <summary>
    /// No pack is given here: in this mode the cells come from the kind of chest that the key
    /// names.
    /// </summary>
    static PopupChoiceItem.Param Spread(string key, int quantity) =>
        new()
        {
            type = PopupChoiceItem.Type.ChoiceAmount,
            itemId = key,
            quantity = quantity,
        };

    static Button UseButton(PopupChoiceItem dialog) =>
        dialog
            .SceneObject.SelfAndDescendants(includeInactive: true)
            .First(found => found.Name == "btn_use")
            .GetComponent<Button>()!;

    /// <summary>
    /// A cell is matched on either race field, so one lookup serves both emblem and sigil chests.
    /// </summary>
    static UIChoiceItemComp Cell(PopupChoiceItem dialog, ERace race) =>
        dialog
            .SceneObject.GetComponentsInChildren<UIChoiceItemComp>()
            .First(cell => cell.raceEmblem == race || cell.raceSigil == race);

    /// <summary>
    /// The parameter is a plain object, so the compiler does not check that it is the Param of the
    /// dialog being opened; the caller must pair them.
    /// </summary>
    T Open<T>(object parameter)
        where T : UIDialog
    {
        UIManager.ShowDialog(Enum.Parse<UIDialogName>(typeof(T).Name), parameter);
        Host.Wait(0.5f);
        return Assert.IsType<T>(UIManager.Instance.GetTopDialogShowing());
    }
}
