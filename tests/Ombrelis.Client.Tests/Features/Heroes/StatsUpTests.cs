/*
 * Checks the hero stats popup in its level-up and ascend modes, and the row component that prints
 * one stat's old and new value. The popup tests prepare a hero, put it in the player's inventory,
 * bind it to a portrait and hand that portrait to the popup as its parameter. The outcome is read
 * from the visible texts or from the portraits inside the dialog. The row test needs no popup and
 * builds its row on a canvas of its own.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class StatsUpTests : ConnectedTest
{
    public StatsUpTests() => Connect();

    // The ultimate of a Rare hero opens at the first level of its table and rises at the second.
    [Theory]
    [InlineData(0, "UI_ABILITY_UNLOCKED", "", 1)]
    [InlineData(1, "UI_ABILITY_LEVEL_UP", "1", 2)]
    public void ALevelThatMovesASkillShowsItUnlockedOrRaisedFromItsOldLevel(
        int threshold,
        string heading,
        string before,
        int now
    )
    {
        // The hero is put exactly on a level from the Rare table for skill index 0, because the
        // popup is expected to announce the skill at the level that moves it. Entry 0 gives skill
        // level 1, entry 1 takes it from 1 to 2.
        var level = GameConfigManager.configSkillLevel.GetLevelRequire(ItemRarity.Rare, 0)[threshold];
        ItemInstance hero = new()
        {
            ItemInstanceId = "levelled",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        GameManager.PlayerMe.Inventory.Set(hero);

        Ui.View(out HeroTierComp portrait);
        portrait.Hero = hero;

        UIManager.ShowDialog(
            UIDialogName.PopupHeroStatsUp,
            new PopupHeroStatsUp.Param { comp = portrait, type = PopupHeroStatsUp.Type.LevelUp }
        );
        Host.Wait(0.5f);

        var shown = VisibleTexts();
        Assert.Contains(Localization.Get(heading), shown);
        Assert.Contains(now.ToString(System.Globalization.CultureInfo.InvariantCulture), shown);
        // For a raised skill the old level "1" must be on screen. For an unlocked one the expected
        // value is false, so no visible text may be empty either.
        Assert.Equal(before.Length > 0, shown.Contains(before));
    }

    // The ascension page shows the hero and the step before as hero portraits, named for the old and the new.
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(2, 0, 1, 1)]
    [InlineData(2, 1, 2, 0)]
    public void AnAscensionShowsTheStepBeforeAndTheStepReachedAsPortraits(
        int tier,
        int division,
        int oldTier,
        int oldDivision
    )
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "ascended",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // The step before is one division lower, or the last division of the tier below: (2, 1)
        // comes from (2, 0), and (2, 0) from (1, 1).
        PFHero.SetTier(hero, tier);
        PFHero.SetDivision(hero, division);
        GameManager.PlayerMe.Inventory.Set(hero);
        Ui.View(out HeroTierComp portrait);
        portrait.Hero = hero;

        UIManager.ShowDialog(
            UIDialogName.PopupHeroStatsUp,
            new PopupHeroStatsUp.Param { comp = portrait, type = PopupHeroStatsUp.Type.Ascend }
        );
        Host.Wait(0.5f);

        var shown = UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<HeroTierComp>();
        // Single fails on a missing portrait as well as on a second one of the same name.
        var (before, after) = (
            shown.Single(p => p.SceneObject.Name == "hero_old"),
            shown.Single(p => p.SceneObject.Name == "hero_new")
        );
        Assert.Equal((oldTier, oldDivision), (before.tier, before.division));
        Assert.Equal((tier, division), (after.tier, after.division));
        Assert.Equal(
            (hero.ItemInstanceId, hero.ItemInstanceId),
            (before.Hero?.ItemInstanceId, after.Hero?.ItemInstanceId)
        );
    }

    // A level gained leaves the highest level as it was: the row shows it as both the old and the new value.
    [Fact]
    public void AStatThatStaysAsItWasShowsTheSameOldAndNewValue()
    {
        var row = Ui.View(out HeroStatsUpComp stat);
        // The row has to be built into a canvas before its texts can count as visible.
        Ui.Canvas("Rows", 0, Ui.Column(row)).Build();

        stat.LoadStat("Highest level", 100, 100);
        Host.Step();
        Assert.Equal(["Highest level", "100", "100"], VisibleTexts().Where(text => text.Length > 0));

        // LoadStat takes the new value before the old one, while the screen shows the old one
        // first: (1450, 1198) reads "1198", "1450". Reusing the row also shows that a second load
        // replaces the first one's texts.
        stat.LoadStat("Health", 1450, 1198);
        Host.Step();
        Assert.Equal(["Health", "1198", "1450"], VisibleTexts().Where(text => text.Length > 0));
    }
}
