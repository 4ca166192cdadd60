/*
 * Pins how SkillDescription.Fill turns a placeholder into words: a path into the skill's asset,
 * read at the given level, then shaped by an optional suffix such as nth, word, share or seconds.
 * The first class runs on the battle base and covers the values, the forms and the paths that lead
 * nowhere. The second installs the roster, repeats a few of those cases with no AbilityManager,
 * then opens a boss skill's popup to see the filled text on screen.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Roster.Tests;

/// <summary>A skill's description takes its numbers from the skill's own assets at the hero's level.</summary>
public sealed class SkillDescriptionTests : HeroBattleTest
{
    /// <summary>
    /// A count of 3 reads "third" with nth and "three" with word, while 1.5 has no such form and
    /// stays a figure. A +1 is added before the wording, so 3 reads "fourth". With share, a half
    /// and a quarter become words but 30% stays a figure. With from, the answer is the level that
    /// opens the field, not the one passed: SunUltimate at level 4 still gives "second".
    /// </summary>
    [Theory]
    [InlineData("AkylaUltimate", 1, "{Silent._TotalTime} s", "1.5 s")]
    [InlineData("AkylaUltimate", 3, "{Silent._TotalTime} s", "2 s")]
    [InlineData("AkylaUltimate", 9, "{Silent._TotalTime} s", "2.25 s")]
    [InlineData("AkylaUltimate(Clone)", 2, "{Damaged.PercentBasedOnCasterAttribute}%", "175%")]
    [InlineData("CaplingAbility1", 1, "every {skill.Triggers[0].Stack:nth} flick", "every third flick")]
    [InlineData("CaplingAbility1", 1, "{skill.Triggers[0].Stack:word} flicks", "three flicks")]
    [InlineData("AkylaUltimate", 1, "{Silent._TotalTime:nth} time", "1.5 time")]
    [InlineData("VyAbility1", 4, "after {TimeToApplyLv3Buffs} seconds", "after 30 seconds")]
    [InlineData("AkylaUltimate", 1, "no numbers at all", "no numbers at all")]
    [InlineData("SnikUltimate", 1, "cuts it {ActionsController[0].Strikes:word} times", "cuts it four times")]
    [InlineData("BlazeAbility1", 1, "every {normalAtkCountToShootFireBall+1:nth} blow", "every fourth blow")]
    [InlineData("PiUltimate", 1, "{guardiansTransformNames.Count:word} guardians", "two guardians")]
    [InlineData(
        "TomeeUltimate",
        2,
        "takes {tomeeProjectileActionConfig.actionWhenHitEnemies[0].FactorDamageCritical:fold}",
        "takes double"
    )]
    [InlineData("DuskAbility1", 1, "from level {from IsLevel2}, then {from IsLevel3}", "from level 2, then 3")]
    [InlineData("SwiftUltimate", 1, "from the {from Immortal:nth} level", "from the third level")]
    [InlineData("SunUltimate", 4, "from the {from InitDebuffList.Count:nth} level", "from the second level")]
    [InlineData("KaiserBossCleave", 1, "every {skill.Triggers[0].Stack:nth} blow", "every fourth blow")]
    [InlineData("SuperMechUltimate", 1, "from the {kind.LevelThatProtects:nth} level", "from the third level")]
    [InlineData("TurkAbility1", 1, "At level {kind.LevelWithSub} he", "At level 3 he")]
    [InlineData("KaiserBossCleave", 1, "within {ActionsController[0].targetFinder.Range} cells", "within 2.5 cells")]
    [InlineData("NagaQueenBossGaze", 1, "the {targetFinder.Amount:word} strongest", "the two strongest")]
    [InlineData("AstarothUltimate", 1, "cleaves {Strikes.Count:times}", "cleaves twice")]
    [InlineData("SnikUltimate", 1, "cuts {ActionsController[0].Strikes:times}", "cuts four times")]
    [InlineData("FinnAbility1", 1, "costs {percentBonusLostWhenSwitchTarget:share} of it", "costs half of it")]
    [InlineData("AvaUltimate", 1, "above {hpPercentToBuffs3%:share} health", "above half health")]
    [InlineData("AvaUltimate", 1, "{hpPercentToIncreaseBuffs2%:share} of her health", "30% of her health")]
    [InlineData("LionidasAbility1", 1, "below {percentHpTriggerLv3%:share}", "below a quarter")]
    [InlineData("BerthaUltimate", 1, "every {Interval:seconds}", "every second")]
    [InlineData("BerthaAbility1", 1, "every {Interval:seconds}", "every 2 seconds")]
    [InlineData("NayayaAbility1", 1, "every {AOEField.Interval:seconds}", "every second")]
    public void APlaceholderIsFilledFromTheSkillAtTheLevel(string skill, int level, string text, string shown)
    {
        Assert.Equal(shown, SkillDescription.Fill(text, skill, level));
    }

    /// <summary>
    /// The rows fail at different points of the path: the first field, a list index, a member of a
    /// field, and the same two field cases after from.
    /// </summary>
    [Theory]
    [InlineData("{NoSuchField} here")]
    [InlineData("{skill.Triggers[5].Stack} here")]
    [InlineData("{PercentDamageSteal.Missing} here")]
    [InlineData("{from NoSuchField} here")]
    [InlineData("{from SilentTime.Missing} here")]
    public void APlaceholderTheSkillDoesNotHoldStaysAsWrittenAndIsLogged(string text)
    {
        // Drops errors logged during setup, so the one found below must come from this Fill.
        Host.TakeErrors();

        Assert.Equal(text, SkillDescription.Fill(text, "AkylaUltimate", 1));
        Assert.Contains(Host.TakeErrors(), error => error.Contains("AkylaUltimate", StringComparison.Ordinal));
    }
}

/// <summary>The hero screens read a skill's numbers with no battle world and so no ability registry behind them.</summary>
public sealed class SkillDescriptionOutsideBattleTests : ClientTest
{
    public SkillDescriptionOutsideBattleTests() => RosterBoot.Install();

    [Fact]
    public void AScreenWithNoBattleBehindItStillFillsTheNumbers()
    {
        // The precondition of the test: with a registry present, the lines below would not show
        // that Fill can do without it.
        Assert.Null(AbilityManager.Instance.OrNull());

        Assert.Equal("after 30 seconds", SkillDescription.Fill("after {TimeToApplyLv3Buffs} seconds", "VyAbility1", 2));
        Assert.Equal("2 s", SkillDescription.Fill("{Silent._TotalTime} s", "AkylaUltimate", 3));
        Assert.Equal("every third", SkillDescription.Fill("every {skill.Triggers[0].Stack:nth}", "CaplingAbility1", 1));
    }

    [Fact]
    public void ABossSkillOpenedFromItsScreenReadsItsCountsWithNoHeroLevels()
    {
        var kaiser = GameConfigManager.configBoss.GetConfigRecordByCatalogId("hero_Kaiser")!;

        UIManager.ShowDialog(
            UIDialogName.PopupSkillInfo,
            new UIDataSkill("KaiserBossCleave", kaiser.GetHeroRarity, 0, 1)
        );
        // The popup's texts are read only after it has had half a second to build.
        Host.Wait(0.5f);

        var shown = VisibleTexts();
        Assert.Contains("Night Sweep", shown);
        // "Fourth" is the filled trigger count, so this prefix fails if the placeholder is left or
        // misread.
        Assert.Contains(shown, text => text.StartsWith("Every fourth blow, Kaiser", StringComparison.Ordinal));
        Assert.DoesNotContain(shown, text => text.Contains("hero level", StringComparison.Ordinal));
    }
}
