/*
 * Checks small battle widgets one at a time: the boss health text, reward cells, the record of a
 * group stage, the label of a dragged hero and a health bar with its trail. Pure text rules are
 * called as static methods. The other tests build a canvas around one widget, step the host once
 * and then load the widget directly, with no battle running.
 */
namespace Ombrelis.Client.Tests.Battle.View;

public sealed class BattleWidgetTests : ClientTest
{
    /// <summary>
    /// 123,456 of 1,000,000 is 12.3456%, written with two decimals as 12.35%; a full bar reads 100%
    /// without decimals. Outside the raid the same health is written as plain numbers.
    /// </summary>
    [Theory]
    [InlineData(GameMode.RAID_BOSS, 123_456f, "12.35%")]
    [InlineData(GameMode.RAID_BOSS, 1_000_000f, "100%")]
    [InlineData(GameMode.CAMPAIGN, 123_456f, "123456/1000000")]
    public void ARaidBossShowsItsShareOfHealthAndAnyOtherBossItsNumbers(GameMode mode, float current, string shown) =>
        Assert.Equal(shown, UIBossHudComp.HealthText(current, 1_000_000, mode));

    /// <summary>
    /// A type that is no currency, such as HERO, gives null, so callers must be ready for a missing
    /// code.
    /// </summary>
    [Theory]
    [InlineData(ItemRewardType.GOLD, "GO")]
    [InlineData(ItemRewardType.PLAYER_EXP, "exp")]
    [InlineData(ItemRewardType.CC_SUBS, "CC_SUBS")]
    [InlineData(ItemRewardType.HERO, null)]
    public void ARewardCellNamesTheCurrencyOfItsType(ItemRewardType type, string? code) =>
        Assert.Equal(code, RewardBattleItemComp.CurrencyCode(type));

    [Theory]
    [InlineData(7, "7")]
    [InlineData(4_200, "4200")]
    [InlineData(1_250_000, "1250000")]
    public void ARewardCellWritesItsAmountAsItIs(int amount, string shown)
    {
        Ui.Canvas("Reward", 0, Ui.View(out RewardBattleItemComp cell)).Build();
        Host.Step();

        // Reward amounts are not shortened, unlike the figures of the statistics dialog, where
        // 250,000 reads 250K.
        cell.LoadUI(null, amount, "GO", "GO", ItemRewardType.GOLD, ItemConsumableType.NONE, false, false);

        Assert.Equal(shown, cell.txtValue.Value);
    }

    [Fact]
    public void AGroupStageRecordListsItsBattlesInTheGroupsOrderWithEmptyPlacesForMissingHeroes()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        var heroes = GameConfigManager.configHero.Records.Where(hero => hero.unplayable != 1).Take(3).ToList();
        Dictionary<int, PFBattleLogInfo> logs = [];
        // The battles are added out of order on purpose: rows must follow the dictionary's keys,
        // not the order of insertion.
        foreach (var team in (int[])[2, 0, 1])
            logs[team] = new()
            {
                opponentName = $"camp {team}",
                isPlayerWin = true,
                playerStatistics =
                [
                    .. heroes.Select(hero => new BattleStatisticsHeroData { heroId = hero.id, level = 9 }),
                ],
            };
        Ui.Canvas("Record", 0, Ui.View(out UITeamCampaignLogRecord record)).Build();
        Host.Step();

        record.LoadUI(logs, 3104, isPopupResult: true);

        var rows = record.pnl_records.Children.Select(row => row.GetComponent<UITeamCampaignRecordComp>()!).ToList();
        var round = Localization.Get("UI_ROUND");
        // Keys count from 0 and shown rounds from 1, so key 0 is round 1.
        Assert.Equal([$"{round} 1", $"{round} 2", $"{round} 3"], rows.Select(row => row.txt_round.Value));
        Assert.Equal(["camp 0", "camp 1", "camp 2"], rows.Select(row => row.txt_enemy_name.Value));
        // Five cells for three heroes: the first three show a hero and hide their Empty mark, the
        // last two do the reverse. Inactive components must be included, or the hidden heroes
        // would not be found at all.
        var cells = rows[0].pnl_playerFormation.Children;
        Assert.Equal([false, false, false, true, true], cells.Select(cell => cell.Find("Empty")!.ActiveSelf));
        Assert.Equal(
            [true, true, true, false, false],
            cells.Select(cell =>
                cell.GetComponentInChildren<HeroTierComp>(includeInactive: true)!.SceneObject.ActiveSelf
            )
        );
    }

    [Theory]
    [InlineData(100, "Capling")]
    [InlineData(111, "Grey Wolf")]
    public void ADraggedHeroIsNamedByItsId(int id, string name)
    {
        Ui.Canvas("Drag", 0, Ui.View(out ChessInfoDrag label)).Build();
        Host.Step();

        label.SetChessInfoUI(id, 3);

        Assert.Equal(name, label.chessName.Value);
    }

    [Fact]
    public void AShareOfHealthBarShowsItsShareAndItsTrailClosesAQuarterOfTheGapAStep()
    {
        // The bar takes its share from PercentCaching, set here before any damage arrives.
        KeppyHpVirtual bar = new() { PercentCaching = 0.5f };
        Ui.Canvas(
                "Bar",
                0,
                Ui.Stack(
                        Ui.Image(out Image trail).Filled(FillMethod.LeftToRight),
                        Ui.Image(out Image health).Filled(FillMethod.LeftToRight)
                    )
                    .Size(96f, 10f)
                    .With(bar)
            )
            .Build();
        (bar.barImage, bar.fillDamage) = (health, trail);

        // The arguments 1 and 1 would make a full bar if they were used as a ratio; the fill of
        // 0.5 shows that the cached share counts.
        bar.HealthSystem_OnDamaged(1f, 1f);
        Assert.Equal(0.5f, health.FillAmount);

        // The gap is 0.7 - 0.3 = 0.4, and a quarter of it is 0.1, so one step brings the trail
        // from 0.7 to 0.6.
        health.FillAmount = 0.3f;
        trail.FillAmount = 0.7f;
        Host.Step();

        Assert.Equal(0.6f, trail.FillAmount, 4);
    }
}
