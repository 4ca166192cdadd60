/*
 * Checks what PopupHeroStats reckons for a hero card marked as not owned, and the wording of its
 * recovery row. Snapshot builds such a card from a config row and the gear passed in; the tests
 * then compare two StatsOf readings with each other, so no absolute figure is fixed here. The
 * constructor connects before each test, ahead of the config and player lookups.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class HeroStatsDialogTests : ConnectedTest
{
    public HeroStatsDialogTests() => Connect();

    static HeroTierComp Snapshot(params HeroGearInfo[] gears)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Balerion")!;
        Ui.Canvas("Profile", 0, Ui.View(out HeroTierComp card)).Build();
        BattleHeroInfo snapshot = new()
        {
            id = row.id,
            level = 40,
            tier = (int)ItemRarity.Epic,
            listGearEquipped = [.. gears],
        };
        card.LoadUI(row, snapshot);
        card.HeroInfo = snapshot;
        card.isOwned = false;
        return card;
    }

    [Fact]
    public void AnotherPlayersHeroCountsTheGearItsSnapshotWears()
    {
        var bare = Snapshot();
        var armed = Snapshot(new HeroGearInfo { id = 1, lv = 10 });

        var (without, with) = (
            PopupHeroStats.StatsOf(bare, bare.config!),
            PopupHeroStats.StatsOf(armed, armed.config!)
        );

        Assert.True(with.atkDamage > without.atkDamage);
    }

    // A hero the owner does not hold is reckoned from its portrait and snapshot alone: the owner's elder tree adds nothing.
    [Fact]
    public void AnotherPlayersHeroTakesNoElderTreeBonus()
    {
        var card = Snapshot();
        var before = PopupHeroStats.StatsOf(card, card.config!);
        var owner = GameManager.PlayerMe;
        owner.Statistic.ElderLevel = 20;
        // The owner joins the card only after the first reading and with ElderLevel already 20, so
        // a bonus that leaked in would make the two readings differ.
        card.PlayerOwnThisHero = owner;

        var after = PopupHeroStats.StatsOf(card, card.config!);

        Assert.Equal((before.maxHP, before.atkDamage), (after.maxHP, after.atkDamage));
    }

    /// <summary>
    /// The recovery row is taken as the last one, and only its form is checked: digits followed
    /// directly by HP/s.
    /// </summary>
    [Fact]
    public void RecoveryIsWrittenAsTheGameWritesItsUnit() =>
        Assert.Matches(
            @"^\d+HP/s$",
            PopupHeroStats.Rows(Snapshot().config!, new() { maxHP = 1000, recoveryPercent = 2 })[^1].Value
        );
}
