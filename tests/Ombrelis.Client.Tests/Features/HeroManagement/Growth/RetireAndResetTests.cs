/*
 * Checks how heroes are reset and retired, partly through the open dialogs and partly through the
 * rules behind them: which heroes may retire, and what each act pays back. A test puts heroes into
 * the player's inventory with Hero, then either shows a dialog, waits half a second and drives it
 * through its cards, or calls PopupRetireHero and HeroPicks directly. Player, dialogs and host are
 * reached through shared objects, so the inventory must be filled before the dialog or rule under
 * test reads it. The last tests cover the texts of the level-up confirmation and how it behaves
 * when shown again.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class RetireAndResetTests : ConnectedTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the count restarts and the
    /// first hero of a case is "hero-1". The test of a missing gear relies on that id in its
    /// expected log line.
    /// </summary>
    int made;

    public RetireAndResetTests() => Connect();

    /// <summary>
    /// Builds a hero, stores it in the player's inventory and returns the same instance, so a test
    /// can look for it by id or by reference. Ids differ even for equal catalog ids, which lets a
    /// test own many copies of one hero.
    /// </summary>
    ItemInstance Hero(string itemId, int level = 1, int tier = 0, int signature = -1)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = $"hero-{++made}",
            ItemId = itemId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        PFHero.SetTier(hero, tier);
        // Below zero no signature is written at all, whereas 0 would be written as a level.
        if (signature >= 0)
            PFHero.SetSignature(hero, signature);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }

    [Fact]
    public void AResetPickMovesFromHeroToHeroAndASecondTapTakesItBack()
    {
        var (first, second) = (Hero("hero_Snik", level: 9), Hero("hero_Wick", level: 7));
        UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupResetLvlHero>(UIManager.Instance.GetTopDialogShowing());
        // The query is lazy: each call of Card walks the dialog again and sees the cards as they
        // are then. Cards without a hero are left out, so the comparison by id below can't meet a
        // null.
        var cards = dialog.SceneObject.GetComponentsInChildren<HeroTierComp>().Where(card => card.Hero is not null);
        HeroTierComp Card(ItemInstance hero) => cards.First(card => card.Hero!.ItemInstanceId == hero.ItemInstanceId);
        bool Picked(ItemInstance hero) => UIHeroResetComp.On(Card(hero)).isSelected;

        // One pick at a time: the second tap leaves the first hero unpicked, with no tap on it to
        // take the pick back.
        Card(first).OnClicked();
        Card(second).OnClicked();
        Assert.Equal((false, true), (Picked(first), Picked(second)));

        Card(second).OnClicked();
        Assert.False(Picked(second));
        // With nothing picked the click must stop at a hint on the screen and send no request.
        dialog.OnResetClick();
        Host.Wait(0.2f);
        Assert.Empty(Api.Received.OfType<HeroResetRequest>());
        Assert.Contains(Localization.Get("UI_SELECT_HERO_TO_RESET"), VisibleTexts());
    }

    // A filter marks the portraits it hides with its own flag, and an empty one takes its flag off them all.
    [Fact]
    public void AResetFilterMarksThePortraitsItHides()
    {
        var (assassin, mage) = (Hero("hero_Snik", level: 9), Hero("hero_Wick", level: 7));
        UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupResetLvlHero>(UIManager.Instance.GetTopDialogShowing());
        // Inactive cards must be included, because the filter switches off the card it hides and
        // First would throw for the mage.
        HeroTierComp Card(ItemInstance hero) =>
            dialog
                .SceneObject.GetComponentsInChildren<HeroTierComp>(includeInactive: true)
                .First(card => card.Hero?.ItemInstanceId == hero.ItemInstanceId);
        (bool, bool, bool) Flags(ItemInstance hero) =>
            (Card(hero).styleSorted, Card(hero).classSorted, Card(hero).raceSorted);

        // Of the three flags only the one for class may change, and only on the mage; a filter by
        // class that touched the style or race flag would fail here.
        dialog.SortByClass("Assassin");
        Assert.Equal(((false, false, false), (false, true, false)), (Flags(assassin), Flags(mage)));
        Assert.False(Card(mage).SceneObject.ActiveSelf);

        dialog.SortByClass("");
        Assert.Equal(((false, false, false), (false, false, false)), (Flags(assassin), Flags(mage)));
        Assert.True(Card(mage).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// With 59 heroes of tier 5 only tier 0 is listed; the sixtieth adds tiers 2 and 1. The tier 5
    /// heroes themselves appear in neither result.
    /// </summary>
    [Theory]
    [InlineData(59, new[] { 0 })]
    [InlineData(60, new[] { 2, 1, 0 })]
    public void RareAndEpicHeroesMayRetireOnlyBesideSixtyUltimates(int ultimates, int[] tiers)
    {
        for (var count = 0; count < ultimates; count++)
            Hero("hero_Balerion", tier: 5);
        Hero("hero_Capling");
        Hero("hero_Ava", tier: 1);
        Hero("hero_Balerion", tier: 2);

        // Distinct keeps the first appearance of each tier, so the array also fixes the order of
        // the list: 2 before 1 before 0.
        Assert.Equal(
            tiers,
            PopupRetireHero.Retirable(GameManager.PlayerMe).Select(hero => HeroCells.Grade(hero).tier).Distinct()
        );
    }

    [Fact]
    public void EachRowOfFiveShownPortraitsStandsOnOneShelfWhateverTheFilter()
    {
        for (var count = 0; count < 7; count++)
            Hero("hero_Snik", level: 20 - count);
        // Levels 30 to 28 stand above the Assassins' 20 to 14, and the numbers expected below
        // count on these three filling places 0 to 2.
        for (var count = 0; count < 3; count++)
            Hero("hero_Wick", level: 30 - count);
        UIManager.ShowDialog(UIDialogName.PopupRetireHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupRetireHero>(UIManager.Instance.GetTopDialogShowing());
        // Gives the places of the shown portraits whose shelf is on. Places are numbered before
        // hidden cards are dropped, so they count the whole list: after the filter the Assassins
        // hold 3 to 9, and their second row starts at 3 + 5 = 8.
        List<int> Shelves() =>
            [
                .. dialog
                    .SceneObject.GetComponentsInChildren<HeroTierComp>(includeInactive: true)
                    .Where(card => card.Hero is not null)
                    .Index()
                    .Where(pair => pair.Item.SceneObject.ActiveSelf && pair.Item.BG_ScrollInRetire.ActiveSelf)
                    .Select(pair => pair.Index),
            ];

        Assert.Equal([0, 5], Shelves());
        // The three Mages ahead are hidden: the first and the sixth of the seven Assassins start the rows.
        dialog.SortByClass("Assassin");
        Assert.Equal([3, 8], Shelves());
    }

    // A hero the table no longer holds keeps its place in the list, a blank portrait, and only a filter in force hides
    // it.
    [Theory]
    [InlineData("", 1)]
    [InlineData("Assassin", 0)]
    public void AHeroWithoutATableRowShowsUntilAFilterHidesIt(string heroClass, int blanks)
    {
        Hero("hero_NoLongerInTheTable");
        UIManager.ShowDialog(UIDialogName.PopupRetireHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupRetireHero>(UIManager.Instance.GetTopDialogShowing());

        dialog.SortByClass(heroClass);

        // Without includeInactive the search passes over cards a filter has switched off, so a
        // hidden blank isn't counted.
        var shownBlank = dialog
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .Count(card => card.Hero is null && card.BG_ScrollInRetire.IsAlive());
        // The count is already taken, so clearing the filter can't change it, and the filter is
        // lifted even if the assertion fails.
        dialog.SortByClass("");
        Assert.Equal(blanks, shownBlank);
    }

    // The preview stays until the player answers it: a tap beside it neither closes it nor reaches the dialog below.
    [Fact]
    public void TheRetirePreviewClosesOnlyByItsYesOrNo()
    {
        Hero("hero_Capling");
        UIManager.ShowDialog(UIDialogName.PopupRetireHero);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupRetireHero>(UIManager.Instance.GetTopDialogShowing());
        dialog.OnChooseHeroClick(
            dialog.SceneObject.GetComponentsInChildren<HeroTierComp>().First(card => card.Hero is not null)
        );
        dialog.OnClickedRetire();
        // The button object is kept, so its state can still be read once the preview has closed.
        var no = Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == "btn_no").SceneObject;
        bool Asked() => no.ActiveInHierarchy;
        Assert.True(Asked());

        Host.Tap(new(540f, 40f));
        Settle();
        Assert.True(Asked());
        // UIManager names the retire dialog as the top one even while the preview is up, so the
        // preview has to be detected by its button and not by the top dialog.
        Assert.Same(dialog, UIManager.Instance.GetTopDialogShowing());

        TapButton("btn_no");
        Assert.False(Asked());
    }

    [Fact]
    public void ADefenderIsNeverListedForRetirement()
    {
        var defender = Hero("hero_Capling");
        Hero("hero_Cobble");
        // The formation maps a place to an instance id, so this bars the one copy that defends,
        // not its kind.
        GameManager.PlayerMe.Data.KeyFormation.arena.defFormation = new() { [0] = defender.ItemInstanceId };

        Assert.DoesNotContain(defender, PopupRetireHero.Retirable(GameManager.PlayerMe));
    }

    [Fact]
    public void ARetirementPaysCoinsAndGoldByGradeAndTheCostOfLevels()
    {
        var (first, second) = (Hero("hero_Capling", 3), Hero("hero_Wick", 1));
        // Both heroes are of grade (0, 0), yet one is paid from the common table and the other
        // from the one for special races, so the expected sum takes one row of each.
        var (coins, gold) = GameFormula.RetireHeroCoin[(0, 0)];
        var (specialCoins, specialGold) = GameFormula.RetireHeroCoinSpecialRace[(0, 0)];

        var pack = HeroPicks.RetireRefund(GameManager.PlayerMe, [first.ItemInstanceId, second.ItemInstanceId, "gone"]);

        Assert.Equal(coins + specialCoins, pack.GetPrimitiveInt(PFConstants.HERO_COIN));
        // Only the hero at level 3 adds level costs; the one at level 1 has none to give back.
        Assert.Equal(gold + specialGold + AscendRules.LevelCosts(1, 3).Gold, pack.GetPrimitiveInt(PFConstants.GOLD));
        Assert.Null(pack.Items);
        // An id that matches no hero is logged and skipped, and the other two are still paid.
        Assert.Contains("????gone", Host.TakeErrors());
    }

    [Fact]
    public void AResetGivesBackTheHeroAndRowsOneToItsLevel()
    {
        var hero = Hero("hero_Capling", 7);

        var pack = HeroPicks.ResetRefund(GameManager.PlayerMe, hero);

        var (gold, exp, _) = AscendRules.LevelCosts(1, 7);
        Assert.Equal((gold, exp), (pack.GetPrimitiveInt(PFConstants.GOLD), pack.GetPrimitiveInt(PFConstants.HERO_EXP)));
        Assert.Equal(0, pack.GetPrimitiveInt(PFConstants.HERO_ESSENCE));
        // Besides the costs, the hero itself comes back as one item under its catalog id.
        Assert.Equal([("hero_Capling", 1)], pack.Stacks());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRefundListsEveryWornPieceTheArtifactIncluded(bool retire)
    {
        var hero = Hero("hero_Capling", 4);
        GameManager.PlayerMe.Inventory.Set(new() { ItemInstanceId = "sword", ItemId = "Gear_Sword_Common" });
        GameManager.PlayerMe.Inventory.Set(new() { ItemInstanceId = "aegis", ItemId = "ZEUS_AEGIS" });
        // The array holds one instance id per gear place, null for an empty one, and the artifact
        // in the last. Both refunds must read to the end to find "aegis".
        GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero(
            hero.ItemInstanceId,
            new(["sword", null, null, null, "aegis"])
        );

        var pack = retire
            ? HeroPicks.RetireRefund(GameManager.PlayerMe, [hero.ItemInstanceId])
            : HeroPicks.ResetRefund(GameManager.PlayerMe, hero);

        Assert.Equal(["Gear_Sword_Common", "ZEUS_AEGIS"], pack.ItemInstances!.Select(item => item.ItemId));
    }

    // A reset names the hero by its kind, a retirement by the copy.
    [Theory]
    [InlineData(false, "hero_Capling")]
    [InlineData(true, "hero-1")]
    public void AWornGearMissingFromTheInventoryIsLoggedAndLeftOut(bool retire, string named)
    {
        var hero = Hero("hero_Capling", 4);
        GameManager.PlayerMe.Inventory.Set(new() { ItemInstanceId = "sword", ItemId = "Gear_Sword_Common" });
        // "sold" has no item in the inventory, so the refund must pass over it and still list the
        // sword.
        GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero(
            hero.ItemInstanceId,
            new(["sword", "sold", null, null, null])
        );

        var pack = retire
            ? HeroPicks.RetireRefund(GameManager.PlayerMe, [hero.ItemInstanceId])
            : HeroPicks.ResetRefund(GameManager.PlayerMe, hero);

        Assert.Equal(["Gear_Sword_Common"], pack.ItemInstances!.Select(item => item.ItemId));
        // The whole list is compared, so the gap must be logged once and nothing else with it.
        Assert.Equal([$"Equiped Gear not exist in Inventory, hero={named}"], Host.TakeErrors());
    }

    /// <summary>
    /// Red marks an owned amount below the required one: 5 of 10 is short, 10 of 10 is not, and a
    /// requirement of 0 can't be missed. The required amount keeps its colour.
    /// </summary>
    [Theory]
    [InlineData(5, 10, "<color=#ff696a>5</color>/<color=#fff5ce>10</color>")]
    [InlineData(10, 10, "<color=#fff5ce>10</color>/<color=#fff5ce>10</color>")]
    [InlineData(7, 0, "<color=#fff5ce>7</color>/<color=#fff5ce>0</color>")]
    public void TheOwnedAmountTurnsRedOnlyWhenShort(int own, int require, string text) =>
        Assert.Equal(text, PopupHeroLvlUpConfirm.MakeText(own, require));

    /// <summary>
    /// An underscore goes before each inner capital and the result is in upper case; a digit stays
    /// with its word, so AvaAbility1 gives AVA_ABILITY1.
    /// </summary>
    [Theory]
    [InlineData("AvaUltimate", "Ability/AVA_ULTIMATE")]
    [InlineData("AvaAbility1", "Ability/AVA_ABILITY1")]
    public void ASkillNameBecomesItsTextKey(string ability, string key) =>
        Assert.Equal(key, PopupHeroLvlUpConfirm.SkillKey(ability));

    [Fact]
    public void ADialogShownWithSampleDataKeepsTheHeroItHadAndIgnoresTheNewParameter()
    {
        var hero = Hero("hero_Snik", level: 9);
        PopupHeroLvlUpConfirm.Param Quick(int level) =>
            new()
            {
                heroInstanceId = hero.ItemInstanceId,
                levelRequest = level,
                type = PopupHeroLvlUpConfirm.Type.Quick,
            };
        UIManager.ShowDialog(UIDialogName.PopupHeroLvlUpConfirm, Quick(12));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupHeroLvlUpConfirm>(UIManager.Instance.GetTopDialogShowing());
        // The dialog is closed before the flag is set, so the next ShowDialog is a second showing.
        // The flag sits on this instance, and the test counts on the same one being shown again.
        dialog.CloseDialog();
        Host.Wait(0.5f);

        dialog.useMockupData = true;
        UIManager.ShowDialog(UIDialogName.PopupHeroLvlUpConfirm, Quick(30));
        Host.Wait(0.5f);

        // Level 12 comes from the first parameter; a dialog that took the second would show 30.
        Assert.Contains("Lv.12", VisibleTexts());
        Assert.DoesNotContain("Lv.30", VisibleTexts());
    }
}
