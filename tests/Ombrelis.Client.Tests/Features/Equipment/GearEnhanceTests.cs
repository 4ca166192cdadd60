/*
 * Checks the gear enhancement dialog from the choice of materials through the preview of star,
 * cost and attack to the request and its refusal. Item makes a piece, token or hero and puts it
 * into the player's inventory; Open shows the dialog for a piece with the materials on offer. The
 * tests then call the dialog's click handlers directly and read visible texts, the quantities in
 * the cells or the requests that Api received. Point costs are read from the game's config through
 * Need, so the expected numbers follow that table. Tests that change a shared config row or the
 * shared logger put the old value back.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class GearEnhanceTests : ConnectedTest
{
    /// <summary>
    /// Numbers the instance ids item-1, item-2 and so on, so that pieces made in one test stay
    /// apart in the inventory.
    /// </summary>
    int made;

    public GearEnhanceTests() => Connect();

    /// <summary>
    /// Star and points are written for gear only and are ignored for tokens and heroes. The count
    /// becomes RemainingUses and stays null for things that do not stack.
    /// </summary>
    ItemInstance Item(string itemId, string itemClass, int star = 0, int points = 0, int? count = null)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = $"item-{++made}",
            ItemId = itemId,
            ItemClass = itemClass,
            RemainingUses = count,
        };
        if (itemClass == PFConstants.CLASS_GEAR)
        {
            PFGear.SetStar(item, star);
            PFGear.SetEnhancementPoint(item, points);
        }
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    /// <summary>
    /// Points needed to reach the given star from the one below, for rarity 0, which the common
    /// pieces here use. A star without a config row throws.
    /// </summary>
    static int Need(int star) => GameConfigManager.ConfigGearEnhance.GetConfigByRarityAndStar(0, star)!.needEPoint;

    PopupGearEnhance Open(ItemInstance gear, params ItemInstance[] materials)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupGearEnhance,
            new PopupGearEnhance.Param { gear = gear, listMaterial = [.. materials] }
        );
        Host.Wait(0.5f);
        // The type check makes a test fail here, and not later on a missing cell, when another
        // dialog or none is on top.
        return Assert.IsType<PopupGearEnhance>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Products of floats can carry a binary tail that must not reach the label, so 2.6000001 reads
    /// 2.6. Real second decimals must survive, as 0.15 and 3.38 show.
    /// </summary>
    [Theory]
    [InlineData(176f, "176")]
    [InlineData(15f * 1.1f, "16.5")]
    [InlineData(2.6000001f, "2.6")]
    [InlineData(0.3f * 3f, "0.9")]
    [InlineData(2.6f * 0.3f, "0.78")]
    [InlineData(2.6f * 1.3f, "3.38")]
    [InlineData(0.15f, "0.15")]
    public void StatsAreWrittenWithoutFloatingPointNoise(float value, string shown) =>
        Assert.Equal(shown, GearStats.Number(value));

    [Fact]
    public void TheChosenMaterialsPreviewTheStarAndTheCost()
    {
        GameManager.PlayerMe.Currency.Gold = 1_000_000;
        var sword = Item("Gear_Sword_Common_Own", PFConstants.CLASS_GEAR, star: 1, points: 5);
        var tokens = Item("EnhanceTokenCommon", PFConstants.CLASS_ENHANCE_TOKEN, count: 9);
        var dialog = Open(sword, tokens);
        var cell = dialog.SceneObject.GetComponentInChildren<EnhanceMaterialComp>()!;
        // Each common token gives 10 points, and this many always pass the need. Were Need(2) 45,
        // the sum would be (45 - 5) / 10 + 1 = 5 tokens, which leaves 10 points over. The result
        // has to stay within the 9 tokens in stock.
        var picked = (Need(2) - 5) / 10 + 1;

        for (var tap = 0; tap < picked; tap++)
            cell.OnIncreaseClick();
        Host.Wait(0.1f);

        // The points beyond the need carry over to the next star. Labels count levels one above
        // the star, so a piece that goes from star 1 to star 2 reads Level 3 and is measured
        // against Need(3).
        var left = 5 + picked * 10 - Need(2);
        Assert.Contains("Level 3", VisibleTexts());
        Assert.Contains($"{left} / {Need(3)}", VisibleTexts());
        // The cost is the points added, 10 for each token, times the gold rate from the config.
        var price =
            picked
            * 10
            * GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_ENHANCE_GEAR_GOLD, 10);
        // Only the part up to the slash is matched, so the text after it is free to change.
        Assert.Contains(
            VisibleTexts(),
            text => text.StartsWith($"{GameUtils.MinimizeValue(price)}/", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void AutoPickFillsOnlyUpToTheNextStarAndTheRequestCarriesIt()
    {
        GameManager.PlayerMe.Currency.Gold = 1_000_000;
        var sword = Item("Gear_Sword_Common_Own", PFConstants.CLASS_GEAR);
        var tokens = Item("EnhanceTokenCommon", PFConstants.CLASS_ENHANCE_TOKEN, count: 9);
        // Also on offer but listed after the tokens: the pick must stop before it, which the empty
        // gearMaterials below confirms.
        var spare = Item("Gear_Helm_Common_Own", PFConstants.CLASS_GEAR);
        Api.On<HeroEnhanceGearRequest>(request => new HeroEnhanceGearResponse(request));
        var dialog = Open(sword, tokens, spare);

        dialog.OnAutoSelectClick();
        dialog.OnEnhanceClick();
        Host.Wait(0.5f);

        var sent = Assert.Single(Api.Received.OfType<HeroEnhanceGearRequest>());
        Assert.Equal([tokens.ItemInstanceId], sent.itemTokens!);
        // Adding 9 before dividing by 10 rounds up, so a need of 41 to 50 points takes 5 tokens.
        Assert.Equal([(Need(1) + 9) / 10], sent.itemQuantities!);
        Assert.Empty(sent.gearMaterials!);
    }

    // Auto pick counts units, not worth: a material that gives nothing is taken whole and the next one fills the star.
    [Fact]
    public void AutoPickTakesAMaterialWorthNothingWholeOnItsWayToTheNextStar()
    {
        var sword = Item("Gear_Sword_Common_Own", PFConstants.CLASS_GEAR);
        var worthless = Item("EnhanceTokenNobodyMade", PFConstants.CLASS_ENHANCE_TOKEN, count: 3);
        var tokens = Item("EnhanceTokenCommon", PFConstants.CLASS_ENHANCE_TOKEN, count: 9);
        var dialog = Open(sword, worthless, tokens);

        dialog.OnAutoSelectClick();

        // The cells come in the order of the materials. The three worthless tokens add no points,
        // so the second cell still needs the full rounded-up count.
        Assert.Equal(
            [3, (Need(1) + 9) / 10],
            dialog.SceneObject.GetComponentsInChildren<EnhanceMaterialComp>().Select(cell => cell.SelectQuantity)
        );
    }

    // The rare sword's attack of 40 gains a tenth a star up to the rare cap of three stars: 48 at the second, 52 at
    // the third and at every star above it.
    [Theory]
    [InlineData(2, "48", "52")]
    [InlineData(3, "52", "52")]
    public void TheAttackPreviewRisesWithEachStarUpToTheRaritysCap(int star, string now, string next)
    {
        GameManager.PlayerMe.Currency.Gold = 1_000_000;
        var sword = Item("Gear_Sword_Rare_Own", PFConstants.CLASS_GEAR, star: star);
        var tokens = Item("EnhanceTokenCommon", PFConstants.CLASS_ENHANCE_TOKEN, count: 30);
        var dialog = Open(sword, tokens);

        dialog.OnAutoSelectClick();
        Host.Wait(0.1f);

        // A stat line holds its label first, then the value now and the value at the next star.
        // Single fails if the attack line is missing or doubled, and the comparison after Skip(1)
        // allows just those two values.
        var attack = dialog
            .SceneObject.GetComponentsInChildren<GearStatLine>()
            .Select(line => line.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList())
            .Single(texts => texts[0] == Localization.Get("UI_ATTACK_DAMAGE"));
        Assert.Equal([now, next], attack.Skip(1));
    }

    [Fact]
    public void NothingIsSentWithoutMaterialsOrGold()
    {
        GameManager.PlayerMe.Currency.Gold = 0;
        var sword = Item("Gear_Sword_Common_Own", PFConstants.CLASS_GEAR);
        var spare = Item("Gear_Helm_Common_Own", PFConstants.CLASS_GEAR);
        var dialog = Open(sword, spare);

        // The first click has gold and materials both missing; the second has a piece chosen but
        // still no gold. One check at the end covers both, so neither may send.
        dialog.OnEnhanceClick();
        dialog.SceneObject.GetComponentInChildren<EnhanceMaterialComp>()!.OnIncreaseClick();
        dialog.OnEnhanceClick();
        Host.Wait(0.5f);

        Assert.Empty(Api.Received.OfType<HeroEnhanceGearRequest>());
    }

    // A third-tier piece adds a tenth of its wearer's attack: the preview must count that share.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(10f, true)]
    public void AThirdTierPieceShowsTheShareOfItsWearersAttack(float percent, bool more)
    {
        const string sword = "Gear_Sword_Ultimate_Own";
        var row = (ConfigGearUltimateTier3Record)UltimateGear.Find(3, sword)!;
        // The row is shared config, so the old percent is kept and put back even when an assertion
        // fails.
        var kept = row.bonusAtkDamagePercent;
        row.bonusAtkDamagePercent = percent;
        try
        {
            var gear = Item(sword, PFConstants.CLASS_GEAR, star: 5);
            // Three stones make the piece third tier, which ties it to the row changed above.
            PFGear.SetEnhanceStone(gear, 3);
            UIManager.ShowDialog(
                UIDialogName.PopupGearEnhance,
                new PopupGearEnhance.Param { gear = gear, heroOwner = Item("hero_Durin", PFConstants.CLASS_HERO) }
            );
            Host.Wait(0.5f);

            // The piece's attack at star 5 without any share of the wearer's. With 0 percent the
            // label must not exceed it; with 10 percent it must.
            var own = GameFormula.GetGearStatNoLimit(row.ToBaseAttribute(), 5, row.rarity).atkDamage;
            var attack = Localization.Get("UI_ATTACK_DAMAGE");
            // The value is the text right after the label. IndexOf gives -1 when the label is
            // missing, and without the check below index + 1 would then read the first text on
            // screen.
            var index = VisibleTexts().ToList().IndexOf(attack);
            Assert.True(index >= 0);
            var shown = long.Parse(
                VisibleTexts().ElementAt(index + 1),
                System.Globalization.CultureInfo.InvariantCulture
            );
            Assert.Equal(more, shown > own);
        }
        finally
        {
            row.bonusAtkDamagePercent = kept;
        }
    }

    [Fact]
    public void ARefusedEnhancementIsLoggedByTheErrorsNameAndReportedAsNotDone()
    {
        Api.On<HeroEnhanceGearRequest>(request => new CommonErrorResponse(
            request,
            NetAPIErrorCode.INTERNAL_SERVER_ERROR
        ));
        WrittenLines lines = new();
        // The logger is shared by the whole process. The test's own one stays in place until after
        // the wait, because the refusal is logged only when the reply is handled.
        var before = SharedLog.Logger;
        SharedLog.Logger = lines;
        // Starts as null so that a callback that never ran fails the check: Assert.False rejects
        // null as well as true.
        bool? done = null;

        // Called without a dialog, gear or hero, as the scripted reply refuses whatever is sent.
        PopupGearEnhance.RequestEnhanceGear(null, null, [], [], [], [], 0, result => done = result);
        Host.Wait(0.5f);
        SharedLog.Logger = before;

        Assert.False(done);
        Assert.Contains(Debugger.FindConstName<NetAPIErrorCode>(NetAPIErrorCode.INTERNAL_SERVER_ERROR), lines.Written);
    }

    // The preview ignores what it was opened with: its made-up weapon has no row here, so its cell stays empty.
    [Fact]
    public void ThePreviewDoesNotShowThePieceItWasOpenedWith()
    {
        var sword = Item("Gear_Sword_Common_Own", PFConstants.CLASS_GEAR, star: 1);
        var dialog = Open(sword);
        // The flag is set between two showings so that the second opening takes it into account.
        // This works only if the same dialog object is used again, which Assert.Same confirms.
        dialog.CloseDialog();
        Host.Wait(0.5f);
        dialog.useMockupData = true;

        var preview = Open(sword);

        Assert.Same(dialog, preview);
        Assert.DoesNotContain(
            preview.SceneObject.GetComponentsInChildren<GearComp>(),
            cell => cell.SceneObject.ActiveInHierarchy
        );
    }
}
