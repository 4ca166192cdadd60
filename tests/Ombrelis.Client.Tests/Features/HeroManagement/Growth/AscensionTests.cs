/*
 * Covers ascension from the rules up to the screen: which heroes AscendRules groups or allows, how
 * PopupAscendHero lists, locks and sorts its cards, what request it sends, and what it shows and
 * announces after the answer. Each test stocks the player's inventory through Hero before it opens
 * the dialog, which builds its cards from that stock. Requests are answered by handlers set on
 * Api, and Listen records the notices that follow. Some tests tap cards on screen and so pass
 * through locks and covers; others call the dialog's handlers directly and bypass them.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class AscensionTests : ConnectedTest
{
    /// <summary>
    /// Numbers the heroes within a test, giving ids such as hero-1 and hero-2 in the order of
    /// creation.
    /// </summary>
    int made;

    public AscensionTests() => Connect();

    /// <summary>
    /// Makes an owned hero with a unique instance id, so several copies of one catalogue hero can
    /// stand side by side. Tier and division together are the grade: tier 2 is Epic, and tier 3
    /// with division 1 is Legendary+.
    /// </summary>
    ItemInstance Hero(string itemId, int level = 1, int tier = 0, int division = 0)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = $"hero-{++made}",
            ItemId = itemId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        PFHero.SetTier(hero, tier);
        PFHero.SetDivision(hero, division);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }

    // What the hero screens are told once an ascension is through: plain notices, nothing riding with them.
    static List<BusMessage> Listen()
    {
        // One list serves the three message names, so it also records the order in which they
        // arrive relative to each other.
        List<BusMessage> told = [];
        foreach (
            var name in (string[])
                [MessageType.OnAscendedHero, MessageType.OnPlayerMeChanged, MessageType.OnUpdateInventory]
        )
            MessageBus.Subscribe(name, told.Add, immediate: true);
        return told;
    }

    /// <summary>
    /// Writes each proposed group as "target &lt;- materials", for example "hero-1 &lt;- hero-3
    /// hero-2". The materials keep the order the rules gave them, so a change in that order fails
    /// the tests too.
    /// </summary>
    List<string> Groups() =>
        [
            .. AscendRules
                .AutoGroups(GameManager.PlayerMe, GameManager.PlayerMe.Inventory.GetListHeroesOwned())
                .Select(group =>
                    $"{group.Hero.ItemInstanceId} <- {string.Join(' ', group.Materials.Select(material => material.ItemInstanceId))}"
                ),
        ];

    [Fact]
    public void AutoAscensionTakesTheStrongestCopyAndConsumesTheWeakest()
    {
        // Levels 30, 10 and 2 give "hero-1 <- hero-3 hero-2": the strongest copy is kept and the
        // materials run from the weakest up. The level 40 Bell has no copies, so it forms no
        // group.
        var (strong, middle, weak) = (Hero("hero_Ava", 30, 1), Hero("hero_Ava", 10, 1), Hero("hero_Ava", 2, 1));
        Hero("hero_Bell", 40, 1);

        Assert.Equal([$"{strong.ItemInstanceId} <- {weak.ItemInstanceId} {middle.ItemInstanceId}"], Groups());
    }

    [Fact]
    public void FourEpicCopiesMakeTwoPairsAndHigherStepsAreNeverProposed()
    {
        // The copies have levels 40, 39, 38 and 37. The first takes the last and the second takes
        // the third, since an Epic needs one material where a Rare needs two.
        var epics = Enumerable.Range(0, 4).Select(level => Hero("hero_Balerion", 40 - level, 2)).ToList();
        // Three equal copies would be enough at plain Rare; at division 1 they must yield no
        // group.
        Hero("hero_Ava", 50, 1, 1);
        Hero("hero_Ava", 50, 1, 1);
        Hero("hero_Ava", 50, 1, 1);

        Assert.Equal(
            [
                $"{epics[0].ItemInstanceId} <- {epics[3].ItemInstanceId}",
                $"{epics[1].ItemInstanceId} <- {epics[2].ItemInstanceId}",
            ],
            Groups()
        );
    }

    // A Rare hero is at its top at Legendary+, yet the table still has a price there: the list sorts it by that price.
    [Fact]
    public void AHeroAtItsTopCountsAsAscendableWhenItsTableIsMet()
    {
        var top = Hero("hero_Ava", 30, 3, 1);
        Assert.True(AscendRules.IsMax(top));
        // Being at the top doesn't decide the answer: it is false here only for want of a second
        // copy, and turns true once one of the same grade is added below.
        Assert.False(AscendRules.CanAscend(top, GameManager.PlayerMe.Inventory.GetListHeroesOwned()));

        Hero("hero_Ava", 10, 3, 1);

        Assert.True(AscendRules.CanAscend(top, GameManager.PlayerMe.Inventory.GetListHeroesOwned()));
    }

    [Fact]
    public void TwoCopiesOfARareAreNotEnough()
    {
        Hero("hero_Ava", 3, 1);
        Hero("hero_Ava", 2, 1);

        // One copy would be the target, leaving a single material where a plain Rare asks for two.
        Assert.Empty(Groups());
    }

    [Fact]
    public void OnlyFittingHeroesFillTheSlotsAndTheRequestNamesThem()
    {
        var target = Hero("hero_Ava", 20, 1);
        var (first, second) = (Hero("hero_Ava", 5, 1), Hero("hero_Ava", 4, 1));
        var other = Hero("hero_Bell", 30, 1);
        Api.On<HeroAscendRequest>(request => new HeroAscendResponse(request));
        // Passing an instance id opens the dialog with that hero already in the target's place, so
        // the taps below only concern materials.
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param { heroInstanceId = target.ItemInstanceId }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        // Finds the card anew at each call, so a list rebuilt between taps leaves no stale
        // reference. Single also fails the test if a hero has no card or two.
        AscendHeroCard Card(ItemInstance hero) =>
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Single(card => card.heroInstanceId == hero.ItemInstanceId);

        // Only two of the six taps count. Bell is another hero and is ignored both times, the
        // second tap on the first copy neither adds nor removes it, and the target can't be its
        // own material. That leaves the first copy, then the second.
        foreach (var hero in (ItemInstance[])[other, first, first, target, second, other])
        {
            Host.Tap(Card(hero).RectTransform.ScreenRect.Center);
            Host.Wait(0.3f);
        }
        dialog.OnAscendClick();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<HeroAscendRequest>());
        Assert.Equal([target.ItemInstanceId], sent.heroItemId!);
        // The lists run in parallel: matIds[0] holds the materials for heroItemId[0], in the order
        // they were placed.
        Assert.Equal([first.ItemInstanceId, second.ItemInstanceId], sent.matIds![0]);
        Assert.False(sent.optionAscendAwaken);
    }

    // The locks keep other races off the press; the handler itself asks only the grade, the copy and the duplicate.
    [Fact]
    public void AHandedCardOfTheAskedGradeFillsASlotWhateverItsRace()
    {
        // At division 1 the materials need not be copies of the target, so a Bell and a Durin of
        // the same grade can both serve.
        var target = Hero("hero_Ava", 20, 1, 1);
        var (kin, stranger) = (Hero("hero_Bell", 5, 1, 1), Hero("hero_Durin", 4, 1, 1));
        Api.On<HeroAscendRequest>(request => new HeroAscendResponse(request));
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param { heroInstanceId = target.ItemInstanceId }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        var cards = dialog.SceneObject.GetComponentsInChildren<AscendHeroCard>();

        // Calling the handler directly skips the locks that a tap would meet. The stranger goes
        // first, and the request keeps that order.
        foreach (var hero in (ItemInstance[])[stranger, kin])
            dialog.OnHeroClick(cards.Single(card => card.heroInstanceId == hero.ItemInstanceId));
        dialog.OnAscendClick();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<HeroAscendRequest>());
        Assert.Equal([stranger.ItemInstanceId, kin.ItemInstanceId], sent.matIds![0]);
    }

    // A card that fits glows once the target is chosen; in a slot it is locked under its glow, and taken out it
    // loses the lock alone.
    [Fact]
    public void ACardInASlotKeepsItsGlowUnderTheLock()
    {
        var target = Hero("hero_Ava", 20, 1);
        var material = Hero("hero_Ava", 5, 1);
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param { heroInstanceId = target.ItemInstanceId }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        var card = dialog
            .SceneObject.GetComponentsInChildren<AscendHeroCard>()
            .Single(each => each.heroInstanceId == material.ItemInstanceId);
        // The card is free to press and already glows, because the target was chosen when the
        // dialog opened.
        Assert.Equal((false, true), (card.IsLocked, card.IsMaterial));

        dialog.OnHeroClick(card);
        Assert.Equal((true, true), (card.IsLocked, card.IsMaterial));

        // The slot is found by the hero it holds. Emptying it must unlock the card but leave the
        // glow, since the card still fits the target.
        dialog.OnMatClick(
            dialog.SceneObject.GetComponentsInChildren<AscendSlot>().First(slot => slot.hero == material)
        );
        Assert.Equal((false, true), (card.IsLocked, card.IsMaterial));
    }

    [Fact]
    public void AscendAllListsEveryGroupWhenOpenedAndSendsOnlyTheTickedOnes()
    {
        var (ava, avaFirst, avaSecond) = (Hero("hero_Ava", 30, 1), Hero("hero_Ava", 10, 1), Hero("hero_Ava", 2, 1));
        var (balerion, balerionCopy) = (Hero("hero_Balerion", 40, 2), Hero("hero_Balerion", 12, 2));
        // The answer is bare, so what the test reads is only the request built from the ticked
        // rows.
        Api.On<HeroAscendRequest>(request => new HeroAscendResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupAscendHero, new PopupAscendHero.Param());
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());

        dialog.OnAutoAscendClick();
        Host.Wait(0.5f);
        var rows = dialog.SceneObject.GetComponentsInChildren<UIAutoAscendComp>();
        // Sorted by id before comparing, because the order of the rows is not what is being
        // checked. Ordinal order puts hero-1, the Ava, before hero-4, the Balerion.
        Assert.Equal(
            [ava.ItemInstanceId, balerion.ItemInstanceId],
            rows.Select(row => row.MainHeroId).Order(StringComparer.Ordinal)
        );
        // Unticking a row must drop its target and its materials together; the checks below look
        // for both.
        rows.Single(row => row.MainHeroId == ava.ItemInstanceId).choose.IsOn = false;
        dialog.OnAutoAscendConfirm();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<HeroAscendRequest>());
        Assert.Equal([balerion.ItemInstanceId], sent.heroItemId!);
        Assert.Equal([balerionCopy.ItemInstanceId], Assert.Single(sent.matIds!));
        Assert.DoesNotContain(avaFirst.ItemInstanceId, sent.matIds!.SelectMany(mats => mats));
        Assert.DoesNotContain(avaSecond.ItemInstanceId, sent.matIds!.SelectMany(mats => mats));
    }

    // A row draws hero portraits: the hero, its copies, and the hero a step up; a portrait opens the hero's details.
    // Once the ascension is through, the cards of the copies it consumed are gone from the list.
    [Fact]
    public void AnAutoAscendRowShowsPortraitsAndTheSpentCardsLeaveTheList()
    {
        var (ava, first, second) = (Hero("hero_Ava", 30, 1), Hero("hero_Ava", 10, 1), Hero("hero_Ava", 2, 1));
        Api.On<HeroAscendRequest>(request => new HeroAscendResponse(request));
        UIManager.ShowDialog(UIDialogName.PopupAscendHero, new PopupAscendHero.Param());
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        dialog.OnAutoAscendClick();
        Host.Wait(0.5f);

        var row = Assert.Single(dialog.SceneObject.GetComponentsInChildren<UIAutoAscendComp>());
        // The row's main portrait is the strongest copy, and its materials follow from the weakest
        // up: level 2, then level 10.
        Assert.Equal((ava.ItemInstanceId, 30), (row.main.Hero?.ItemInstanceId, row.main.level));
        Assert.Equal(
            [second.ItemInstanceId, first.ItemInstanceId],
            row.mats.Select(portrait => portrait.Hero?.ItemInstanceId)
        );
        // One step up from tier 1, division 0 is tier 1, division 1. The level is carried over
        // unchanged.
        Assert.Equal((30, 1, 1), (row.result.level, row.result.tier, row.result.division));

        // Listening starts only now, so notices from opening the dialog and its rows are not
        // counted.
        var told = Listen();
        dialog.OnAutoAscendConfirm();
        Host.Wait(0.2f);
        // Inactive cards are searched as well, so merely hiding a spent card would fail. The
        // handler above touches no inventory, so the removal has to come from the client's own
        // handling of the answer.
        Assert.DoesNotContain(
            dialog.SceneObject.GetComponentsInChildren<AscendHeroCard>(includeInactive: true),
            card => card.heroInstanceId == first.ItemInstanceId || card.heroInstanceId == second.ItemInstanceId
        );
        Host.Wait(1f);
        // After an automatic ascension the inventory notice comes first; after a single one,
        // tested further down, it comes last. Code that reorders these notices has to keep the two
        // flows apart.
        Assert.Equal(
            [MessageType.OnUpdateInventory, MessageType.OnAscendedHero, MessageType.OnPlayerMeChanged],
            told.Select(message => message.Name)
        );
        Assert.All(told, message => Assert.Equal((null, null), (message.Sender, message.Data)));
    }

    // The top mark lies over its card: a hero at its top cannot be pressed into the target's place.
    [Fact]
    public void ACardUnderTheTopMarkTakesNoPress()
    {
        var top = Hero("hero_Ava", 50, 3, 1);
        var bell = Hero("hero_Bell", 40, 1);
        var ava = Hero("hero_Ava", 30, 1);
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        AscendHeroCard Card(ItemInstance hero) =>
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Single(card => card.heroInstanceId == hero.ItemInstanceId);
        void Press(ItemInstance hero)
        {
            Host.Tap(Card(hero).RectTransform.ScreenRect.Center);
            Host.Wait(0.3f);
        }

        Press(top);
        // The card is not locked, so it is the mark lying over it that stops the press, and no
        // hero reaches the stage.
        Assert.False(Card(top).IsLocked);
        Assert.Null(dialog.CurrentModel);

        // The same kind of tap on an ordinary card works, which shows that the press on the top
        // card failed because of its mark. Choosing Ava then locks Bell, who can't be her
        // material.
        Press(ava);
        Assert.Equal("Ava", dialog.CurrentModel?.Name);
        Assert.True(Card(bell).IsLocked);
    }

    [Fact]
    public void ClosingWhileTheListStillFillsTakesTheLoadingCoverDown()
    {
        // Forty cards at ten a frame need several frames, so after a single step the list is still
        // filling and the cover is up.
        for (var i = 0; i < 40; i++)
            Hero("hero_Ava", 2 + i, 1);
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        Host.Step();
        Assert.True(UIManager.IsShowingLoading());

        UIManager.Instance.GetTopDialogShowing()!.CloseDialog();
        Host.Wait(0.5f);

        // The rest of the filling never gets to run on a closed dialog, so closing itself has to
        // take the cover down.
        Assert.False(UIManager.IsShowingLoading());
    }

    [Fact]
    public void TheListShowsThoseThatCanAscendFirstThenTheStrongestAndKeepsEqualsInTheirOrder()
    {
        // The three Rare Avas can ascend, each having two others to spend, while two Bells are too
        // few and each Balerion is alone at its grade. The Avas therefore lead, and the two at
        // level 2 keep their order of creation. The rest go by level, then tier, then division: at
        // level 40 both Balerions precede the Bell, the one with division 1 first.
        var bellLow = Hero("hero_Bell", 5, 1);
        var avaWeak = Hero("hero_Ava", 2, 1);
        var bellHigh = Hero("hero_Bell", 40, 1);
        var avaStrong = Hero("hero_Ava", 30, 1);
        var avaTwin = Hero("hero_Ava", 2, 1);
        var balerion = Hero("hero_Balerion", 40, 2);
        var balerionAhead = Hero("hero_Balerion", 40, 2, 1);
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());

        Assert.Equal(
            [avaStrong, avaWeak, avaTwin, balerionAhead, balerion, bellHigh, bellLow],
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Select(card => card.heroInstanceId)
                .Select(id => GameManager.PlayerMe.Inventory.FindFromInstanceId(id))
        );
    }

    [Fact]
    public void TheListFillsTenCardsAFrameBehindTheLoadingIndicator()
    {
        for (var index = 0; index < 25; index++)
            Hero("hero_Ava", 10, 1);
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        int Shown() =>
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Count(card => card.SceneObject.ActiveInHierarchy);

        // Counted before any frame has run: the first ten cards are made during the opening
        // itself. The other fifteen come in later frames, and the loading indicator stays up until
        // then.
        var (first, loading) = (Shown(), UIManager.IsShowingLoading());
        Host.Wait(0.5f);

        Assert.Equal((10, true), (first, loading));
        Assert.Equal((25, false), (Shown(), UIManager.IsShowingLoading()));
    }

    [Fact]
    public void TheChosenHeroShowsTheRarityItWasBornWithInItsColour()
    {
        // The hero now stands at Epic but was born Rare, so a label taken from its present tier
        // would fail the check.
        var ava = Hero("hero_Ava", 20, (int)ItemRarity.Epic);
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());

        dialog.OnHeroClick(
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Single(card => card.heroInstanceId == ava.ItemInstanceId)
        );

        // Single demands that the birth rarity is written exactly once on the whole screen.
        var born = dialog
            .SceneObject.GetComponentsInChildren<Text>()
            .Single(text => text.Value == Localization.Get(HeroTierInfoComp.TermOf((int)ItemRarity.Rare)));
        Assert.Equal(GameColorUtils.HeroTierColor.GetTierColor(ItemRarity.Rare), born.Color);
    }

    [Fact]
    public void TheChosenHeroStandsOnTheStageAndEachPuppetIsMadeOnce()
    {
        var (ava, bell) = (Hero("hero_Ava", 20, 1), Hero("hero_Bell", 30, 1));
        UIManager.ShowDialog(UIDialogName.PopupAscendHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        AscendHeroCard Card(ItemInstance hero) =>
            dialog
                .SceneObject.GetComponentsInChildren<AscendHeroCard>()
                .Single(card => card.heroInstanceId == hero.ItemInstanceId);

        dialog.OnHeroClick(Card(ava));
        var first = dialog.CurrentModel!;
        // Clicking the target's place empties it. The puppet is only switched off, not destroyed,
        // so that it can come back later.
        dialog.OnAscendHeroClick();
        Assert.Null(dialog.CurrentModel);
        Assert.False(first.ActiveSelf);
        dialog.OnHeroClick(Card(bell));
        Assert.Equal("Bell", dialog.CurrentModel?.Name);
        dialog.OnAscendHeroClick();
        dialog.OnHeroClick(Card(ava));

        // Choosing Ava again, after Bell has been on the stage, must bring back the very puppet
        // made the first time, switched on again.
        Assert.Same(first, dialog.CurrentModel);
        Assert.Equal(("Ava", true), (first.Name, first.ActiveSelf));
        // The interface camera draws it, and it stands as a unit that can play its motions.
        Assert.All(first.GetComponentsInChildren<Transform>(true), part => Assert.Equal(5, part.SceneObject.Layer));
        Assert.NotNull(first.GetComponent<BaseCharacter>());
        Assert.NotNull(first.GetComponent<CharacterAnimatorController>());
    }

    // After an ascension the cards of the heroes spent go, the ascended hero's card shows its new grade, and the cards
    // are sorted by what they show: those that can ascend first, then level, tier, division and hero id.
    [Fact]
    public void AnAscensionDestroysTheSpentCardsAndSortsTheRestByWhatTheyShow()
    {
        var target = Hero("hero_Ava", 20, 1);
        var spent = new[] { Hero("hero_Ava", 5, 1), Hero("hero_Ava", 4, 1) };
        var (bell, balerion) = (Hero("hero_Bell", 25, 1), Hero("hero_Balerion", 25, 1));
        // The handler plays the server's part: it revokes the materials and raises the target's
        // tier before it answers, so the client sorts and redraws from the changed inventory.
        Api.On<HeroAscendRequest>(request =>
        {
            foreach (var hero in spent)
                GameManager.PlayerMe.Inventory.Revoke(hero);
            PFHero.SetTier(target, 2);
            return new HeroAscendResponse(request);
        });
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param { heroInstanceId = target.ItemInstanceId }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        List<AscendHeroCard> Shown() => [.. dialog.SceneObject.GetComponentsInChildren<AscendHeroCard>()];
        // The cards are kept from before the ascension, because afterwards they can no longer be
        // found in the list, and whether they are alive is what gets checked.
        var spentCards = Shown().Where(card => spent.Any(hero => hero.ItemInstanceId == card.heroInstanceId)).ToList();
        foreach (var card in spentCards)
            dialog.OnHeroClick(card);
        var told = Listen();
        dialog.OnAscendClick();
        Host.Wait(0.5f);

        Assert.All(spentCards, card => Assert.False(card.IsAlive()));
        var ids = GameConfigManager.configHero;
        // Bell and Balerion tie on level, tier and division, so the larger hero id goes first. The
        // ids are read from the configuration so that the test doesn't depend on their values.
        var laterId =
            ids.GetConfigRecordByCatalogId("hero_Bell")!.id > ids.GetConfigRecordByCatalogId("hero_Balerion")!.id;
        // With its copies spent, the target can't ascend again, and neither can the two lone
        // heroes. Level then decides: both heroes at 25 precede the target at 20, although its
        // tier is now higher.
        Assert.Equal(
            [
                laterId ? bell.ItemInstanceId : balerion.ItemInstanceId,
                laterId ? balerion.ItemInstanceId : bell.ItemInstanceId,
                target.ItemInstanceId,
            ],
            Shown().Select(card => card.heroInstanceId)
        );
        Assert.Equal(2, Shown().Single(card => card.heroInstanceId == target.ItemInstanceId).tier);
        // The stats-up dialog is handed the ascended card's hero portrait, drawn at the step reached.
        var statsUp = Assert.IsType<PopupHeroStatsUp>(
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroStatsUp)
        );
        var portrait = Assert.IsType<HeroTierComp>(statsUp.param.comp);
        Assert.Equal((target.ItemInstanceId, 2), (portrait.Hero?.ItemInstanceId, PFHero.GetTier(portrait.Hero!)));
        // The notices are checked after a further wait, with the stats-up dialog already open.
        Host.Wait(0.5f);
        Assert.Equal(
            [MessageType.OnAscendedHero, MessageType.OnPlayerMeChanged, MessageType.OnUpdateInventory],
            told.Select(message => message.Name)
        );
        Assert.All(told, message => Assert.Equal((null, null), (message.Sender, message.Data)));
    }

    // Choosing a target scrolls the list until the last card it can take stands 250 below the window's origin.
    [Fact]
    public void ChoosingATargetBringsTheLastCardItCanTakeUnderTheListsTop()
    {
        // The target and its one copy can't ascend, as a second material is missing, so the list
        // is sorted by level alone. Fourteen strangers at levels 36 to 23 come first, then the
        // target at 20 and the material at 19, then the remaining strangers from 18 down. The only
        // fitting card thus lies well inside the list.
        var target = Hero("hero_Ava", 20, 1);
        var others = GameConfigManager
            .configHero.Records.Where(row => row.GetHeroRarity == ItemRarity.Rare && row.catalogId != "hero_Ava")
            .Take(30)
            .ToList();
        for (var i = 0; i < 14; i++)
            Hero(others[i].catalogId, 36 - i, 1);
        var material = Hero("hero_Ava", 19, 1);
        for (var i = 14; i < others.Count; i++)
            Hero(others[i].catalogId, Math.Max(1, 32 - i), 1);
        UIManager.ShowDialog(
            UIDialogName.PopupAscendHero,
            new PopupAscendHero.Param { heroInstanceId = target.ItemInstanceId }
        );
        // Leaves time both for the cards to fill in over several frames and for the scroll to come
        // to rest.
        Host.Wait(2.5f);
        var dialog = Assert.IsType<PopupAscendHero>(UIManager.Instance.GetTopDialogShowing());
        var cards = dialog.SceneObject.GetComponentsInChildren<AscendHeroCard>();

        var scroll = dialog.SceneObject.GetComponentsInChildren<ScrollView>().Single();
        var card = cards.Single(card => card.heroInstanceId == material.ItemInstanceId);
        var wanted = UIManager.ScrollSnapTo(card.RectTransform, scroll.Content, scroll).Y - 250f;
        // A position at either end would mean that the scroll was cut short by the list's limits,
        // and the exact comparison below would then prove nothing about the offset.
        Assert.InRange(scroll.VerticalPosition, 0.01f, 0.99f);
        Assert.Equal(wanted, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AConsumedHeroGivesBackItsLevelsAndTheGearItWore()
    {
        var hero = Hero("hero_Ava", 4, 1);
        ItemInstance staff = new()
        {
            ItemInstanceId = "worn-staff",
            ItemId = "Gear_Staff_Common_Own",
            ItemClass = PFConstants.CLASS_GEAR,
        };
        GameManager.PlayerMe.Inventory.Set(staff);
        EquippedGears worn = new();
        // Worn gear is recorded by instance id in the player's data, apart from the hero item, so
        // the refund has to look it up there.
        worn.SetWeapon(staff.ItemInstanceId);
        GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero(hero.ItemInstanceId, worn);
        GiftPack pack = new();

        // The rule is called directly on an empty pack, so whatever the pack holds afterwards
        // comes from this one hero.
        AscendRules.AddRefund(pack, GameManager.PlayerMe, hero);

        // A level 4 hero returns the gold of table rows 1 to 4, its own level's row included.
        var gold = Enumerable
            .Range(1, 4)
            .Sum(level => GameConfigManager.ConfigLevelUpHeroRequire.GetConfigByLevel(level)!.Gold);
        Assert.Equal(gold, pack.GetPrimitiveInt(PFConstants.GOLD));
        // Single also rules out anything else being returned as an item beside the staff.
        Assert.Equal("Gear_Staff_Common_Own", Assert.Single(pack.ItemInstances!).ItemId);
    }
}
