/*
 * Checks the gear info dialog for worn, sold and trial pieces, together with the race reset dialog
 * and the picture in a gear cell. Put stores a piece or hero in the player's inventory; OpenWorn
 * shows a sword with a race bonus on an elf, and ShowForSale shows the sword as a store offers it.
 * The tests then read visible texts, call click handlers or raise the dialog manager's events by
 * hand, and look at the state again. The half-second waits give dialogs time to open and replies
 * time to arrive. Config rows, the logger and the journal subscription are shared, so the tests
 * that touch them undo it.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class GearInfoTests : ConnectedTest
{
    /// <summary>
    /// Has to be an ultimate piece with a third-tier config row, because Find(3, Sword) is used
    /// without a null check, and the trial test expects its shown name.
    /// </summary>
    const string Sword = "Gear_Sword_Ultimate_Own";
    /// <summary>
    /// The hero that the piece's bonus is tied to; any other wearer must gain nothing from it.
    /// </summary>
    const string BoundTo = "hero_Bertha";

    public GearInfoTests() => Connect();

    /// <summary>
    /// Gives a bare item without custom data. Callers add stones, race, hero bonus or trial data to
    /// the returned item and pass that same item to the dialog.
    /// </summary>
    static ItemInstance Put(string id, string itemId, string itemClass)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = id,
            ItemId = itemId,
            ItemClass = itemClass,
        };
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    /// <summary>
    /// The percent line appears for both wearers; only the amount behind its plus sign differs,
    /// above zero for the bound hero and zero for the other.
    /// </summary>
    [Theory]
    [InlineData(BoundTo, true)]
    [InlineData("hero_Durin", false)]
    public void ABoundPieceListsItsPercentBonusesAndWhatTheyAddToItsOwnHeroOnly(string wearer, bool bound)
    {
        var row = (ConfigGearUltimateTier3Record)UltimateGear.Find(3, Sword)!;
        var kept = row.bonusMaxHPPercent;
        // Fixes the percent so that the line can be checked for "10%". The row is shared config
        // and gets its old value back in the finally block.
        row.bonusMaxHPPercent = 10f;
        try
        {
            var gear = Put("gear-1", Sword, PFConstants.CLASS_GEAR);
            // Three stones put the piece on the third tier, whose row was changed above.
            PFGear.SetEnhanceStone(gear, 3);
            PFGear.SetHeroBonus(gear, BoundTo);
            var hero = Put("hero-1", wearer, PFConstants.CLASS_HERO);

            UIManager.ShowDialog(
                UIDialogName.PopupGearInfo,
                new PopupGearInfo.Param
                {
                    type = PopupGearInfo.Type.Enhance,
                    gear = gear,
                    heroOwner = hero,
                }
            );
            Host.Wait(0.5f);

            var health = Localization.Get("UI_HP_PERCENT") + ": ";
            // Just one visible text may hold both the health label and a percent sign.
            var line = Assert.Single(VisibleTexts(), text => text.StartsWith(health) && text.Contains('%'));
            // Reads the number behind the last plus sign, so a line that ends in "+120" gives 120.
            // Without a plus sign LastIndexOf gives -1, the whole line goes to Parse, and the test
            // fails there.
            var added = long.Parse(
                line[(line.LastIndexOf('+') + 1)..].Trim(),
                System.Globalization.CultureInfo.InvariantCulture
            );
            Assert.StartsWith(health + "10%", line);
            Assert.Equal(bound, added > 0);
        }
        finally
        {
            row.bonusMaxHPPercent = kept;
        }
    }

    // 75 at half price is 37.5: a daily deal rounds it up, the clan store to the even 38; 150 gems less a quarter is
    // 112.5, which a daily deal rounds up to 113. The label reads what the server takes.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, 0, 75, "38")]
    [InlineData(StoreType.DAILY_DEAL, 150, 0, "113")]
    [InlineData(StoreType.CLAN, 0, 0, "38")]
    public void AStoreGearLabelReadsThePriceThatTheServerCharges(StoreType store, int gems, int gold, string shown)
    {
        // Gem prices get a quarter off and the others half: 150 * 0.75 is 112.5 and 75 * 0.5 is
        // 37.5. Both end in a half on purpose, since only then does the way of rounding show.
        var saleOff = gems > 0 ? 0.25f : 0.5f;
        // The price function and the label are held to the same expected number. The clan case
        // passes neither gems nor gold; its 75 is the specificCost that ShowForSale fills in.
        Assert.Equal(
            int.Parse(shown, System.Globalization.CultureInfo.InvariantCulture),
            StorePrices.Sale(store, gems > 0 ? gems : 75, saleOff)
        );
        ShowForSale(store, gems, gold, saleOff);
        Host.Wait(0.5f);

        Assert.Contains(shown, VisibleTexts());
    }

    // Gear bought with gems or gold is also reported as a shop spend in that currency; clan coins are not.
    [Theory]
    [InlineData(StoreType.DAILY_DEAL, 0, 75, "daily_deal", "75", "go")]
    [InlineData(StoreType.DAILY_DEAL, 150, 0, "daily_deal", "150", "ge")]
    [InlineData(StoreType.CLAN, 0, 0, "clan", "75", null)]
    public void GearBoughtInAStoreIsReportedAsAPurchaseAndAsASpendOfGemsOrGold(
        StoreType store,
        int gems,
        int gold,
        string storeName,
        string price,
        string? currency
    )
    {
        // A thousand of each currency covers the highest price of 150, so no purchase stops for
        // lack of funds.
        var player = GameManager.PlayerMe;
        (player.Currency.Gem, player.Currency.Gold, player.Currency.ClanCoin) = (1000, 1000, 1000);
        // Both requests get an answer because the store type decides which one the purchase sends.
        Api.On<BuyShopDailyDealRequest>(request => new BuyShopDailyDealResponse(request));
        Api.On<BuyShopClanRequest>(request => new BuyShopClanResponse(request));
        ShowForSale(store, gems, gold);
        Host.Wait(0.5f);
        // Without the delay the reports are written within the wait that follows the purchase.
        GameAnalytic.useDelay = false;
        List<JournalEntry> reports = [];
        // Subscribed only after the dialog is open, so reports written while it opened are not
        // counted.
        LocalJournal.Current.Written += reports.Add;

        (
            (PopupGearInfo)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGearInfo)!
        ).OnClickedPurchaseItem();
        Host.Wait(0.5f);
        // A second reports.Add delegate equals the first, since target and method are the same, so
        // this does remove the handler from the shared journal.
        LocalJournal.Current.Written -= reports.Add;

        var bought = Assert.Single(reports, entry => entry.Name == "store_item_purchased");
        // The purchase report carries the item name in lower case, while the spend report below
        // keeps the case of the catalog id.
        Assert.Equal(
            (storeName, Sword.ToLowerInvariant(), price),
            ($"{bought.Values!["store_type"]}", $"{bought.Values["item_name"]}", $"{bought.Values["item_price"]}")
        );
        var spends = reports.Where(entry => entry.Name == "spend_virtual_currency").ToList();
        // Clan coins have no currency name here: no spend may be reported, and there is nothing
        // more to compare.
        if (currency is null)
        {
            Assert.Empty(spends);
            return;
        }
        var spend = Assert.Single(spends);
        Assert.Equal(
            (currency, "buy_item_shop", Sword, price),
            (
                $"{spend.Values!["virtual_currency_name"]}",
                $"{spend.Values["context"]}",
                $"{spend.Values["itemName"]}",
                $"{spend.Values["value"]}"
            )
        );
    }

    /// <summary>
    /// The wearer is the elf hero_Ava in every call, so the race given for the piece alone decides
    /// whether the bonus applies.
    /// </summary>
    PopupGearInfo OpenWorn(ERace race)
    {
        var gear = Put("gear-1", Sword, PFConstants.CLASS_GEAR);
        PFGear.SetRaceBonus(gear, race);
        var hero = Put("hero-1", "hero_Ava", PFConstants.CLASS_HERO);
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = PopupGearInfo.Type.Enhance,
                gear = gear,
                heroOwner = hero,
            }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupGearInfo>(UIManager.Instance.GetTopDialogShowing());
    }

    // Ava is an elf: only an elven piece glows on her, and no gear dialog over it shows the glow through.
    [Theory]
    [InlineData(ERace.Elf, UIDialogName.PopupGearEquip, true)]
    [InlineData(ERace.Elf, UIDialogName.PopupGearEnhance, true)]
    [InlineData(ERace.Elf, UIDialogName.PopupGearResetRace, true)]
    [InlineData(ERace.Human, UIDialogName.PopupGearEquip, false)]
    public void TheRaceGlowHidesUnderAGearDialogAndComesBackAfter(ERace race, UIDialogName over, bool glows)
    {
        var dialog = OpenWorn(race);
        Assert.Equal(glows, dialog.fxRaceBonus.ActiveSelf);

        // Only the event is raised and no second dialog opens, which tests the reaction by itself.
        // If nobody listened, the glow would stay on and the elven cases would fail at the next
        // check.
        UIDialogManager.Instance.OnShowDialog?.Invoke(over);
        Assert.False(dialog.fxRaceBonus.ActiveSelf);
        UIDialogManager.Instance.OnCloseDialog?.Invoke(over);

        // For the human piece the glow must still be off here: closing the upper dialog restores
        // the earlier state and does not simply switch the glow on.
        Assert.Equal(glows, dialog.fxRaceBonus.ActiveSelf);
    }

    [Fact]
    public void TheRaceWheelDrawsTheRacesItIsNotOnHalfGrey()
    {
        var gear = Put("gear-1", Sword, PFConstants.CLASS_GEAR);
        UIManager.ShowDialog(
            UIDialogName.PopupGearResetRace,
            new PopupGearResetRace.Param { gearInstance = gear, gearType = GearType.Weapon }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupGearResetRace>(UIManager.Instance.GetTopDialogShowing());

        // Selects the third of the seven races, counted from zero; the check on the materials uses
        // the same index.
        dialog.SetCurrentIdxRace(2);

        // The last Image under a toggle is its race icon. Inactive objects are included so that
        // hidden ones do not shift the order, as the position in this list must match the race
        // index.
        var icons = dialog
            .GetComponentsInChildren<Toggle>(includeInactive: true)
            .Select(toggle => toggle.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).Last())
            .ToList();
        Assert.Equal(7, icons.Count);
        // The half grey has to come from the material alone, so the icon's own Grey flag stays
        // off.
        Assert.All(icons, icon => Assert.False(icon.Grey));
        // The chosen race is drawn with no special material, which is null; the other six share
        // the half-grey one.
        Assert.Equal(
            icons.Select((_, index) => index == 2 ? null : SpriteResource.Instance.UIGrayScale_half),
            icons.Select(icon => icon.Material)
        );
    }

    [Fact]
    public void AClassExplainedStaysExplainedWhenItsPanelIsTapped()
    {
        var dialog = OpenWorn(ERace.Elf);
        var icon = dialog
            .GetComponentsInChildren<GearClassRaceComp>()
            .First(icon => icon.SceneObject.ActiveInHierarchy);
        icon.OnClick();
        Host.Step();
        var panel = dialog.GetComponentInChildren<GearRaceClassInfo>()!;

        // A tap at the panel's centre goes through the host's input, not through a handler, so it
        // also reaches anything that would close the panel.
        Host.Tap(panel.RectTransform.ScreenRect.Center);
        Host.Step();

        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheSuggestionButtonOpensTheHeroesThatSuitThePiece()
    {
        var dialog = OpenWorn(ERace.Elf);

        dialog.OnSuggestHeroClick();

        // Read without a wait: the click handler itself must switch the list on.
        Assert.True(dialog.suggestedHero.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ATrialHerosPieceIsNamedAndRatedAtItsTier()
    {
        var hero = Put("hero-1", "hero_Ava", PFConstants.CLASS_HERO_TRIAL);
        PFHeroTrial.SetGearInfo(hero, "5_3_10");

        // No gear instance is passed, because a trial hero owns none. The dialog has only the
        // hero's gear info and the config row to work out name and tier from.
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = PopupGearInfo.Type.TrialInfo,
                heroOwner = hero,
                configGear = GameConfigManager.configGear.GetGearByCatalogId(Sword),
            }
        );
        Host.Wait(0.5f);

        Assert.Contains("Starwoven Sword", VisibleTexts());
        Assert.Contains("Ultimate Tier 3", VisibleTexts());
    }

    // The dialog is kept between showings: a trial piece after an elven piece on an elf has no race bonus to show.
    [Fact]
    public void ATrialPieceShownAfterARaceBonusPieceShowsNoBonus()
    {
        var worn = OpenWorn(ERace.Elf);
        // Makes sure that the glow was on, since otherwise the check for its absence at the end
        // would prove nothing.
        Assert.True(worn.fxRaceBonus.ActiveSelf);
        worn.CloseDialog();
        Host.Wait(0.5f);
        // A second id keeps this hero apart from the hero-1 that OpenWorn stored.
        var hero = Put("hero-2", "hero_Ava", PFConstants.CLASS_HERO_TRIAL);
        PFHeroTrial.SetGearInfo(hero, "5_3_10");

        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = PopupGearInfo.Type.TrialInfo,
                heroOwner = hero,
                configGear = GameConfigManager.configGear.GetGearByCatalogId(Sword),
            }
        );
        Host.Wait(0.5f);

        var trial = Assert.IsType<PopupGearInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.False(trial.fxRaceBonus.ActiveSelf);
        // Looks at the raw text values, where the markup is still present. A green colour tag in
        // any visible text would be a bonus left over from the first piece.
        Assert.DoesNotContain(Canvases.FindVisible<Text>(), shown => shown.Widget.Value.Contains("<color=#00ff00>"));
    }

    [Theory]
    [InlineData(1, "141")]
    [InlineData(3, "181")]
    public void AWornUltimatePieceNamesTheLevelItNeeds(int tier, string level)
    {
        var gear = Put("gear-1", Sword, PFConstants.CLASS_GEAR);
        // The stone count is the tier: one stone asks for level 141 and three for 181.
        PFGear.SetEnhanceStone(gear, tier);
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = PopupGearInfo.Type.Info,
                gear = gear,
                heroOwner = Put("hero-1", "hero_Ava", PFConstants.CLASS_HERO),
            }
        );
        Host.Wait(0.5f);

        // Matches a whole text and not a part of one, so the level has to stand in a label of its
        // own.
        Assert.Contains(level, VisibleTexts());
    }

    /// <summary>Opens the gear's sheet as a store shows a sword for sale at these prices.</summary>
    static void ShowForSale(StoreType store, int gems, int gold, float saleOff = 0f) =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearInfo,
            new PopupGearInfo.Param
            {
                type = PopupGearInfo.Type.Purchase,
                gear = new() { ItemId = Sword },
                fromShop = true,
                storeType = store,
                itemData = new()
                {
                    itemId = Sword,
                    gemCost = gems,
                    goldCost = gold,
                    specificCost = store == StoreType.CLAN ? 75 : 0,
                    saleOff = saleOff,
                },
            }
        );

    [Fact]
    public void ARefusedRemovalIsLoggedByTheErrorsNameAndReportedAsNotDone()
    {
        Api.On<HeroRemoveGearRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.INTERNAL_SERVER_ERROR
        ));
        // Takes the place of the shared logger until the reply has been handled after the wait;
        // only then is the old one put back.
        WrittenLines lines = new();
        var before = SharedLog.Logger;
        SharedLog.Logger = lines;
        var hero = Put("hero-1", BoundTo, PFConstants.CLASS_HERO);
        // Null means that the callback has not run, which Assert.False would reject just like
        // true.
        bool? done = null;

        // The static call needs no open dialog, and no piece with this id is stored: the scripted
        // refusal answers any removal.
        PopupGearInfo.RequestRemoveEquipGear(hero, ["gear-1"], result => done = result);
        Host.Wait(0.5f);
        SharedLog.Logger = before;

        Assert.False(done);
        // The constant's name is looked up from its value, so the log must hold the readable name
        // and not just the number.
        Assert.Contains(Debugger.FindConstName<NetAPIErrorCode>(NetAPIErrorCode.INTERNAL_SERVER_ERROR), lines.Written);
    }

    // An ultimate piece shows the picture of its stone tier: its own icon below the third, its third or fourth after.
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "")]
    [InlineData(3, "_T3")]
    [InlineData(4, "_T4")]
    public void AnUltimatePieceShowsThePictureOfItsStoneTier(int stones, string suffix)
    {
        var sword = Put("tiered-sword", Sword, PFConstants.CLASS_GEAR);
        // The stones are set before Show, because the cell chooses its picture from them at that
        // moment.
        PFGear.SetEnhanceStone(sword, stones);
        Ui.Canvas("Cells", 0, Ui.View(out GearComp cell)).Build();

        cell.Show(sword);

        var icon = GameConfigManager.configGear.GetGearByCatalogId(Sword)!.icon;
        // The sprite name is the config's icon name plus the suffix, so with 0 or 2 stones it is
        // the plain icon.
        var picture = SpriteResource.Instance.GetSprite(icon + suffix);
        // Checked first because Assert.Same would also pass if the sprite and the cell's picture
        // were both null.
        Assert.NotNull(picture);
        Assert.Same(picture, cell.imgAvatar.Sprite);
    }
}
