/*
 * Checks the summary panel inside the engrave dialog: its power figure, its closing between
 * showings, its greyed skills and the step lines of a chosen skill. The constructor puts one
 * engraved hero into the player's inventory, and the tests open the dialog on it or on another
 * hero they add. The expected power is worked out again by Gain from the same formulas and engrave
 * table, so it follows the configuration instead of fixed numbers.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

/// <summary>The summary of a hero's engravings counts the power they bring at the level the hero fights at.</summary>
public sealed class EngraveDetailTests : ConnectedTest
{
    readonly ItemInstance bell = new()
    {
        ItemInstanceId = "bell-1",
        ItemId = "hero_Bell",
        ItemClass = PFConstants.CLASS_HERO,
    };

    public EngraveDetailTests()
    {
        Connect();
        PFHero.SetLevel(bell, 40);
        PFHero.SetTier(bell, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(bell, 1);
        // Node 1 at level 5 and node 2 at level 3; the indexes in Gain depend on these figures.
        PFHero.SetEngrave(bell, "{\"1\":5,\"2\":3}");
        GameManager.PlayerMe.Inventory.Set(bell);
    }

    // Measured on the hero as its owner has it, engravings and all, without gear.
    string Gain(ConfigHeroRecord row, ConfigEngraveHero tree, int level, int strengthen)
    {
        var stats = HeroHelper.FindHeroStats(
            bell,
            null,
            level,
            (int)ItemRarity.Ultimate,
            1,
            strengthen,
            PFHero.GetSignatureLevel(bell),
            0,
            GameManager.PlayerMe
        );
        // The bonus lists count from zero, so level 5 of node 1 is bonus[4] and level 3 of node 2
        // is bonus[2]. One entry per node is added, not the sum of the levels below it.
        BonusAttribute engravings = new();
        engravings.AddBonusAttribute(tree.GetConfigById(1)!.bonus[4]);
        engravings.AddBonusAttribute(tree.GetConfigById(2)!.bonus[2]);
        // Has to be read before the bonus goes into the same stats object, or the difference would
        // be lost.
        var before = GameFormula.GetTotalPowerRating(stats, row);
        stats.AddBonusAttribute(stats, engravings);
        return GameUtils.MinimizeValue(GameFormula.GetTotalPowerRating(stats, row) - before, false);
    }

    // In a slot of the strengthened resonance, 25 steps: level 242 and strengthening 25, where its own level is 40.
    [Theory]
    [InlineData(false, 40, 0)]
    [InlineData(true, 242, 25)]
    public void ThePowerGainIsCountedAtTheLevelTheHeroFightsAt(bool resonated, int level, int strengthen)
    {
        // The resonance slot names the hero by instance id, and is filled before the dialog opens
        // so that the panel counts with it.
        if (resonated)
            GameManager.PlayerMe.Data.KeyShop.shopResonate = new()
            {
                strengthBlessing = 1,
                levelStrengthen = 25,
                slotData = [new() { heroInstanceId = bell.ItemInstanceId }],
            };
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(bell, GameManager.PlayerMe));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEngraveHero>(UIManager.Instance.GetTopDialogShowing());
        var detail = dialog.SceneObject.GetComponentInChildren<PanelDetail>(includeInactive: true)!;

        detail.SceneObject.SetActive(true);

        var (row, tree) = (dialog.heroConf!, dialog.confEngraveHero!);
        // The two gains must still differ once shortened to display text, or the check below would
        // also pass for a panel that used the wrong level.
        Assert.NotEqual(Gain(row, tree, 40, 0), Gain(row, tree, 242, 25));
        Assert.Equal(Gain(row, tree, level, strengthen), detail.textPower.Value);
    }

    [Fact]
    public void TheSummaryLeftOpenIsClosedWhenTheDialogComesBack()
    {
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(bell, GameManager.PlayerMe));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEngraveHero>(UIManager.Instance.GetTopDialogShowing());
        var detail = dialog.SceneObject.GetComponentInChildren<PanelDetail>(includeInactive: true)!;
        detail.SceneObject.SetActive(true);

        dialog.CloseDialog();
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(bell, GameManager.PlayerMe));
        Host.Wait(0.5f);

        // The same instance came back, so the closed panel is the result of a reset and not of a
        // newly built dialog.
        Assert.Same(dialog, UIManager.Instance.GetTopDialogShowing());
        Assert.False(detail.SceneObject.ActiveSelf);
    }

    // Eight levels engraved: every skill is still locked.
    [Fact]
    public void TheSummaryGreysItsLockedSkillsWithoutTheLockThatTheTreeShows()
    {
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(bell, GameManager.PlayerMe));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupEngraveHero>(UIManager.Instance.GetTopDialogShowing());
        var detail = dialog.SceneObject.GetComponentInChildren<PanelDetail>(includeInactive: true)!;
        // The panel's own three rows are taken out by reference, which leaves the rows of the tree
        // itself.
        var treeRows = dialog
            .SceneObject.GetComponentsInChildren<SkillEngraveComp>()
            .FindAll(row => row != detail.ability && row != detail.ultimate && row != detail.buff);

        detail.SceneObject.SetActive(true);
        Host.Wait(0.1f);

        Assert.All(
            [detail.ability, detail.ultimate, detail.buff],
            row =>
            {
                Assert.Equal(SpriteResource.Instance.UIGrayScale, row.image.Material);
                Assert.False(row.text_lock.SceneObject.ActiveInHierarchy);
            }
        );
        // These locks are asked for their own switch, whatever their parents' state, while the
        // panel's locks above are checked for real visibility.
        Assert.Equal(3, treeRows.Count);
        Assert.All(treeRows, row => Assert.True(row.text_lock.SceneObject.ActiveSelf));
    }

    // A skill's step lines are its tier's text filled with each step's own number from the engrave table.
    [Theory]
    [InlineData("hero_Rowan", 60)]
    [InlineData("hero_Sonata", 30)]
    [InlineData("hero_Bell", 30)]
    public void ASkillsStepsReadTheEngraveTablesNumbers(string catalogId, int key)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = catalogId + "-steps",
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe.Inventory.Set(hero);
        UIManager.ShowDialog(UIDialogName.PopupEngraveHero, new PopupEngraveHero.Param(hero, GameManager.PlayerMe));
        Host.Wait(0.5f);
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)!;
        // The expected steps come from node 1's table, under the same key that the message below
        // carries.
        var steps = GameConfigManager.configEngraveHeroes.GetConfigByName(catalogId)!.GetConfigById(1)!.buffLevelDict[
            key
        ];

        MessageBus.Send(MessageType.OnClickedSkillEngrave, null, (key, ""));
        Host.Wait(0.1f);

        var format = RelicTexts.TierFormat(row, key);
        var shown = string.Join("\n", VisibleTexts());
        // Steps with neither number have no line to look for; where both are set, the ability
        // number is expected. The invariant culture keeps the decimal point on any machine.
        Assert.All(
            steps.Where(step => step.abilitySkillBuff > 0 || step.ultimateSkillBuff > 0),
            step =>
                Assert.Contains(
                    string.Format(
                        System.Globalization.CultureInfo.InvariantCulture,
                        format,
                        step.abilitySkillBuff > 0 ? step.abilitySkillBuff : step.ultimateSkillBuff
                    ),
                    shown
                )
        );
    }
}
