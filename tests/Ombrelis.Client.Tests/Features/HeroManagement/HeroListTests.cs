/*
 * Checks how the client orders, filters and counts the player's heroes, and how the picker dialog
 * hands a chosen hero back. Both classes connect in their constructor, so each test starts with a
 * player whose inventory and shop data it can change through GameManager.PlayerMe. Ordering and
 * matching are tested as plain function calls, while the tab and dialog tests build the view, call
 * its handlers directly and then advance the host so queued work and requests can arrive.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroListTests : ConnectedTest
{
    public HeroListTests() => Connect();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// The default id is built from the arguments, so two heroes with the same catalogue id, level
    /// and tier would share one. Tests that need several alike pass their own ids, such as anchor0
    /// to anchor4.
    /// </summary>
    static ItemInstance Give(string catalogId, int level, int tier = 0, string? id = null)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = id ?? $"{catalogId}-{level}-{tier}",
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
            DisplayName = catalogId,
        };
        PFHero.SetLevel(hero, level);
        PFHero.SetTier(hero, tier);
        Player.Inventory.Set(hero);
        return hero;
    }

    /// <summary>
    /// Sorts every hero in the inventory, so the result depends on all that the test has given so
    /// far, and returns instance ids because several heroes may share a catalogue id.
    /// </summary>
    static List<string> Order(bool byTier) =>
        HeroListOrder
            .Sorted(Player, [.. Player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO)], byTier)
            .ConvertAll(hero => hero.ItemInstanceId);

    [Fact]
    public void LevelsOrderTheListAndTiersBreakTies()
    {
        Give("hero_Snik", 30, id: "low");
        Give("hero_Ava", 60, (int)ItemRarity.Rare, id: "rare");
        Give("hero_Balerion", 60, (int)ItemRarity.Epic, id: "epic");

        // The expected order is the exact reverse of the order given, so neither insertion order
        // nor level alone could produce it: the two at level 60 are separated by tier.
        Assert.Equal(["epic", "rare", "low"], Order(byTier: false));
    }

    [Fact]
    public void ByTierAHigherTierComesFirstWhateverItsLevel()
    {
        Give("hero_Snik", 90, id: "common");
        Give("hero_Balerion", 5, (int)ItemRarity.Epic, id: "epic");

        Assert.Equal(["epic", "common"], Order(byTier: true));
    }

    [Fact]
    public void AResonatingHeroTakesTheBlessedLevelButYieldsToAnOwnLevel()
    {
        // The slot lends the resonating hero a level drawn from the others: with five heroes at
        // 100, the blessed one reads 100 instead of its own 1.
        for (var index = 0; index < 5; index++)
            Give("hero_Wick", 100, id: $"anchor{index}");
        var blessed = Give("hero_Ava", 1, id: "blessed");
        Player.Data.KeyShop.shopResonate.slotData = [new() { heroInstanceId = blessed.ItemInstanceId }];

        Assert.Equal(100, Player.GetLevelHero(blessed));
        // All six heroes now count as level 100, so only the rule that an own level beats a lent
        // one puts this hero last.
        Assert.Equal("blessed", Order(byTier: false)[^1]);
    }

    /// <summary>
    /// None leaves a criterion out, whereas ERace.All is compared like a real race and keeps none
    /// of the three. Heroes kept stay in the order they were passed in, Capling before Wick.
    /// </summary>
    [Theory]
    [InlineData(EClass.Supporter, ERace.None, EStyle.None, "hero_Capling")]
    [InlineData(EClass.None, ERace.Goblin, EStyle.None, "hero_Snik")]
    [InlineData(EClass.None, ERace.None, EStyle.Intelligence, "hero_Capling hero_Wick")]
    [InlineData(EClass.None, ERace.All, EStyle.None, "")]
    public void FiltersKeepOnlyTheHeroesWhoseFirstClassRaceAndStyleMatch(
        EClass heroClass,
        ERace race,
        EStyle style,
        string kept
    )
    {
        List<ItemInstance> heroes = [Give("hero_Capling", 1), Give("hero_Snik", 1), Give("hero_Wick", 1)];

        var shown = HeroListOrder.Filtered(heroes, heroClass, race, style).ConvertAll(hero => hero.ItemId);

        Assert.Equal(kept, string.Join(' ', shown));
    }

    // Only a value's own name filters: a number or a list of names clears the filter.
    [Theory]
    [InlineData("Elf", ERace.Elf)]
    [InlineData("8", ERace.None)]
    [InlineData("Elf, Beast", ERace.None)]
    public void OnlyARaceNamedExactlyFiltersTheList(string name, ERace filter)
    {
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab tab)).Build();

        // Enum parsing in .NET also accepts digits and comma-separated names, so a bare parse
        // would not give None for the last two cases.
        tab.SortRace(name);

        Assert.Equal(filter, tab.sortRace);
    }

    /// <summary>
    /// The test sets no capacity, so the 50 rests on the starting defaults. Reaching the capacity
    /// is enough to change the colour: 49 of 50 is still white, 50 of 50 is not.
    /// </summary>
    [Theory]
    [InlineData(49, "49/50", true)]
    [InlineData(50, "50/50", false)]
    public void TheSlotCounterTurnsRedWhenTheHallIsFull(int heroes, string shown, bool white)
    {
        for (var index = 0; index < heroes; index++)
            Give("hero_Snik", 1, id: $"hero{index}");
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab tab)).Build();
        Host.Step();

        tab.UpdateHeroSlotText();

        Assert.Equal(shown, tab.heroSlotTxt.Value);
        Assert.Equal(white, tab.heroSlotTxt.Color == Color.White);
    }

    [Fact]
    public void AReusedCardAsksItsDotAgainForTheHeroItNowShows()
    {
        var unread = Give("hero_Ava", 1, id: "unread");
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab tab)).Build();
        tab.OnTabEnable();
        Host.Wait(0.1f);
        Assert.True(Assert.Single(tab.Cards).DotShown);

        // The old hero leaves before the new one arrives, so the list holds one hero at each load
        // and the single card has to change from a shown dot to a hidden one.
        Player.Inventory.Revoke(unread);
        Give("hero_Snik", 1, id: "plain");
        tab.LoadHeroList(EClass.None, ERace.None, EStyle.None);
        Host.Wait(0.1f);

        var card = Assert.Single(tab.Cards);
        Assert.Equal("plain", card.Hero?.ItemInstanceId);
        Assert.False(card.DotShown);
    }

    [Fact]
    public void BuyingASlotShowsTheLoadingIndicatorAtOnce()
    {
        Player.Data.KeyShop.shopHeroSlot.currentHeroSlot = 50;
        Player.Currency.Gem = 1000;
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab tab)).Build();

        tab.OnBuySlotClick();
        // Clicking buy only raises a message box; its button 0 confirms the purchase.
        UIManager.Instance.messageBox.OnBtnClick(0);

        // Checked before the host advances, so the indicator must come up within the click itself
        // and not with the request, which is looked for only after the wait.
        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(0.1f);
        Assert.Single(Api.Received.OfType<BuyHeroSlotRequest>());
    }

    [Fact]
    public void NoMoreSlotsAreOfferedAtTheLimit()
    {
        Player.Data.KeyShop.shopHeroSlot.currentHeroSlot = HeroesSubTab.MostHeroSlots;
        Ui.Canvas("Tab", 0, Ui.View(out HeroesSubTab tab)).Build();

        tab.OnBuySlotClick();
        // The wait gives a request time to show up, so that finding none afterwards means
        // something.
        Host.Wait(0.5f);

        Assert.True(Shows("UI_ALREADY_MAXED_OUT"));
        Assert.Empty(Api.Received.OfType<BuyHeroSlotRequest>());
    }
}

public sealed class HeroPickerTests : ConnectedTest
{
    public HeroPickerTests() => Connect();

    /// <summary>
    /// The lookup can return null, so the ids used here must exist in the hero configuration.
    /// </summary>
    static ConfigHeroRecord Row(string catalogId) =>
        GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)!;

    /// <summary>
    /// The filters combine: hero_Ava passes as Elf and Supporter together, while one mismatch, such
    /// as Intelligence for hero_Snik, is enough to hide a hero.
    /// </summary>
    [Theory]
    [InlineData("hero_Ava", "Elf", "", "", true)]
    [InlineData("hero_Ava", "Elf", "Supporter", "", true)]
    [InlineData("hero_Ava", "Goblin", "", "", false)]
    [InlineData("hero_Snik", "", "Assassin", "Agility", true)]
    [InlineData("hero_Snik", "", "", "Intelligence", false)]
    public void TheFiltersMatchWholeRaceClassAndStyleNames(
        string hero,
        string race,
        string heroClass,
        string style,
        bool shown
    ) => Assert.Equal(shown, PopupSelectHero.Matches(Row(hero), race, heroClass, style));

    [Fact]
    public void TheHeroChosenAtOpeningIsHandedBackOnConfirm()
    {
        List<string> chosen = [];
        List<ItemInstance> heroes =
        [
            new()
            {
                ItemInstanceId = "first",
                ItemId = "hero_Snik",
                ItemClass = PFConstants.CLASS_HERO,
            },
            new()
            {
                ItemInstanceId = "second",
                ItemId = "hero_Wick",
                ItemClass = PFConstants.CLASS_HERO,
            },
        ];
        heroes.ForEach(GameManager.PlayerMe.Inventory.Set);
        UIManager.ShowDialog(
            UIDialogName.PopupSelectHero,
            new PopupSelectHero.Param
            {
                listHeroes = heroes,
                itemInstanceIdSelected = "second",
                actionOnSelected = chosen.Add,
            }
        );
        Host.Wait(0.5f);
        var picker = Assert.IsType<PopupSelectHero>(UIManager.Instance.GetTopDialogShowing());

        // Nothing has been tapped yet, so the id handed back can only come from
        // itemInstanceIdSelected.
        picker.OnConfirmSelectHero();
        // A filter that hides the chosen card leaves it chosen.
        picker.OnToggleRaceChanged("Goblin");
        // The chosen hero is a hero_Wick, which the Goblin filter hides, yet confirming adds
        // "second" again.
        picker.OnConfirmSelectHero();
        Host.Wait(0.3f);
        Assert.Equal(["second", "second"], chosen);
        Assert.False(Shows("UI_PLEASE_SELECT_HERO"));

        UIManager.HideDialog(UIDialogName.PopupSelectHero);
        Host.Wait(0.5f);
        // Opened again without a preselected id: the earlier choice must not carry over, so
        // confirming asks for a hero and the count of callbacks stays at two.
        UIManager.ShowDialog(
            UIDialogName.PopupSelectHero,
            new PopupSelectHero.Param { listHeroes = heroes, actionOnSelected = chosen.Add }
        );
        Host.Wait(0.5f);
        Assert.IsType<PopupSelectHero>(UIManager.Instance.GetTopDialogShowing()).OnConfirmSelectHero();
        Host.Wait(0.3f);

        Assert.Equal(2, chosen.Count);
        Assert.True(Shows("UI_PLEASE_SELECT_HERO"));
    }
}
