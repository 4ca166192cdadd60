/*
 * Checks the battle statistics dialog on two levels. Some tests call the static calculations of
 * PopupBattleStatistics directly (largest figures, ratings, shown score, bar share). The others
 * open the real dialog through Open, which shows it, waits for it and returns it, and then read
 * its rows, badges and texts. Side builds one team's figures from short tuples whose first number
 * is a position in the shared heroes list, and Shown reduces a content panel to the rows now
 * visible. The dialog keeps its rows between showings, so tests that look at raw children see
 * hidden rows as well.
 */
namespace Ombrelis.Client.Tests.Battle.View;

public sealed class BattleStatisticsTests : ClientTest
{
    /// <summary>
    /// The test framework creates the class anew for each test, so each one starts with a fresh
    /// player in place before a dialog is opened.
    /// </summary>
    public BattleStatisticsTests() => ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");

    /// <summary>
    /// Sorting by id makes a position in this list mean the same hero in each run; the tuples given
    /// to Side use these positions, not hero ids. Unplayable heroes are left out.
    /// </summary>
    static readonly List<ConfigHeroRecord> heroes =
    [
        .. GameConfigManager.configHero.Records.Where(hero => hero.unplayable != 1).OrderBy(hero => hero.id),
    ];

    [Fact]
    public void TheLargestFiguresAreSharedByBothSidesAndCountAHerosEveryEntry()
    {
        // Hero 0 fights twice, so its entries are added up before comparing: 100 + 250 = 350
        // dealt, which beats hero 1's 300. The enemy's 900 taken and 70 healed beat the player's
        // 55 and 40.
        var player = Side((0, 100, 50, 0), (1, 300, 10, 0), (0, 250, 5, 40));
        var enemy = Side((2, 200, 900, 70));

        var maxima = PopupBattleStatistics.Maxima(player, enemy);

        Assert.Equal([350L, 900L, 70L], maxima);
    }

    [Theory]
    [InlineData(new long[] { 100, 5000, 10 }, new long[] { 90 })]
    [InlineData(new long[] { 700, 700, 700 }, new long[] { 90, 40 })]
    [InlineData(new long[] { 0, 0 }, new long[] { 10 })]
    [InlineData(new long[] { 300 }, new long[0])]
    public void EachHeroIsRatedAsTheFormulaRatesItAndTheMostValuableIsTheLastOfTheBest(long[] dealt, long[] against)
    {
        // The position of a damage figure is also the hero's position, so a side never holds the
        // same hero twice here. The opponents start at position 3, which keeps them apart from up
        // to three heroes on the first side.
        var side = Side([.. dealt.Select((damage, slot) => (slot, damage, 0L, 0L))]);
        var other = Side([.. against.Select((damage, slot) => (slot + 3, damage, 50L, 0L))]);

        var (ratings, mvp) = PopupBattleStatistics.Scores(side, other);

        var best = GameFormula.GetMVPHeroData(side, other);
        // Scores reports the best hero as a position in the side, with -1 when the formula picks
        // nobody. The expected value comes from the formula itself, so dialog and formula cannot
        // drift apart.
        Assert.Equal(best is { } chosen ? side.IndexOf(chosen.hero) : -1, mvp);
        // Ratings come back in the order of the side's entries, not sorted by value.
        Assert.Equal(side.Select(hero => GameFormula.GetMatchHeroScore(side, other, hero).rating), ratings);
    }

    /// <summary>
    /// Worked cases: 3 + 5 = 8 for a win, 27 + 5 = 32 held at 30, and 3 × 0.8 = 2.4 for a loss. The
    /// comparison rounds to four decimals because 2.4 is not exact in a float.
    /// </summary>
    [Theory]
    [InlineData(3f, true, 8f)]
    [InlineData(27f, true, 30f)]
    [InlineData(3f, false, 2.4f)]
    public void WinnersGainFivePointsUpToThirtyAndLosersKeepFourFifths(float score, bool won, float shown) =>
        Assert.Equal(shown, PopupBattleStatistics.ShownScore(score, won), 4);

    /// <summary>
    /// 50 of 200 fills a quarter. A largest figure of zero gives an empty bar whatever the value,
    /// so no division by zero reaches the fill amount.
    /// </summary>
    [Theory]
    [InlineData(50L, 200L, 0.25f)]
    [InlineData(0L, 0L, 0f)]
    [InlineData(5L, 0L, 0f)]
    public void ABarFillsItsShareOfTheLargest(long value, long max, float ratio) =>
        Assert.Equal(ratio, PopupBattleStatistics.BarRatio(value, max));

    [Fact]
    public void EachSideShowsItsFirstFiveHeroesWithTheMostValuableOnTop()
    {
        // Six entries for five places: the hero at position 5 gets no row. Position 1 has by far
        // the highest figures, so its row must move from second to first.
        var player = Side(
            (0, 100, 50, 0),
            (1, 5000, 400, 0),
            (2, 10, 10, 0),
            (3, 10, 10, 0),
            (4, 10, 10, 0),
            (5, 10, 10, 0)
        );
        var dialog = Open(
            new()
            {
                isPlayerWin = true,
                playerStatistics = player,
                opponentStatistics = Side((6, 90, 9000, 0)),
            }
        );

        var rows = Shown(dialog.player_content);

        Assert.Equal(5, rows.Count);
        Assert.Equal(heroes[1].id, rows[0].heroId);
        Assert.True(rows[0].pnlMVP.ActiveSelf);
        // Checking the first row alone would miss a badge left lit on another row.
        Assert.Single(rows, row => row.pnlMVP.ActiveSelf);
        Assert.Equal(Localization.Get("UI_VICTORY"), dialog.txtPlayerResult.Value);
    }

    [Fact]
    public void TheRowOrderWalksHiddenRowsTooSoAHiddenMostValuableRowStillGoesFirst()
    {
        // The hero fighting twice fills one row; the third entry, the most valuable, is scored into the row an earlier
        // showing left, now hidden.
        Open(
            new()
            {
                isPlayerWin = true,
                playerStatistics = Side((0, 10, 10, 0), (1, 10, 10, 0), (2, 10, 10, 0)),
                opponentStatistics = Side((6, 90, 9000, 0)),
            }
        );
        // The first showing leaves three filled rows behind. The dialog has to be closed
        // completely before it is opened again, so that the second showing works on those same
        // rows.
        UIManager.HideDialog(UIDialogName.PopupBattleStatistics);
        Host.Wait(0.3f);
        var dialog = Open(
            new()
            {
                isPlayerWin = true,
                playerStatistics = Side((0, 10, 10, 0), (0, 10, 10, 0), (1, 5000, 400, 0)),
                opponentStatistics = Side((6, 90, 9000, 0)),
            }
        );

        var rows = dialog.player_content.Children;

        // Children are read directly here because Shown would drop the hidden row. That row stands
        // first and carries the most valuable mark, although the player sees only the rows of
        // heroes 0 and 1 below it.
        Assert.False(rows[0].ActiveSelf);
        Assert.True(rows[0].GetComponent<BattleStatInfoComp>()!.pnlMVP.ActiveSelf);
        Assert.Equal([heroes[0].id, heroes[1].id], Shown(dialog.player_content).Select(row => row.heroId));
        Assert.Equal(0.5f, rows[1].GetComponent<BattleStatInfoComp>()!.pnlDecorNormal.Color.A);
    }

    [Fact]
    public void ASideWithoutFiguresShowsNoRowsAndAFriendlyBattleCannotBeWatched()
    {
        // A null list stands for a side without figures and must give an empty panel, not an
        // exception. isPlayerWin is left unset, so it is false and the player's result reads as a
        // defeat.
        var dialog = Open(
            new() { playerStatistics = Side((0, 10, 10, 0)), opponentStatistics = null },
            GameMode.FRIENDLY_BATTLE
        );

        Assert.Empty(Shown(dialog.opp_content));
        Assert.False(dialog.btnWatch.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get("UI_DEFEATED"), dialog.txtPlayerResult.Value);
    }

    // The dialog reads its sides' names, results, figures and scores, with no title, headings or captions of its own.
    [Theory]
    [InlineData("UI_BATTLE_STATISTICS")]
    [InlineData("UI_YOUR_TEAM")]
    [InlineData("UI_ENEMY_TEAM")]
    [InlineData("UI_STAT_DAMAGE")]
    [InlineData("UI_STAT_TAKEN")]
    [InlineData("UI_STAT_HEAL")]
    [InlineData("UI_SCORE")]
    [InlineData("UI_VERSUS")]
    public void TheDialogReadsNoTextOfItsOwn(string term)
    {
        Open(new() { playerStatistics = Side((0, 10, 10, 0)), opponentStatistics = Side((2, 10, 10, 0)) });

        Assert.DoesNotContain(Localization.Get(term), VisibleTexts());
    }

    /// <summary>
    /// Figures below the shortening limit stay as they are, without separators: 9800. Larger ones
    /// keep whole thousands or millions, so 12,345,678 becomes 12M.
    /// </summary>
    [Theory]
    [InlineData(9_800L, "9800")]
    [InlineData(250_000L, "250K")]
    [InlineData(12_345_678L, "12M")]
    public void AFigureIsWrittenShortAsTheGameShortensNumbers(long dealt, string text)
    {
        var dialog = Open(new() { playerStatistics = Side((0, dealt, 0, 0)), opponentStatistics = Side((1, 0, 0, 0)) });

        Assert.Equal(text, Shown(dialog.player_content)[0].txt_stat[(int)PopupBattleStatistics.StatType.DAMAGE].Value);
    }

    /// <summary>
    /// With both sides at zero the largest figures are zero too, so the bars are switched off while
    /// the texts stay. The expected text comes from MinimizeValue(0), so this test does not fix how
    /// zero is written.
    /// </summary>
    [Fact]
    public void EmptyFiguresHideEveryBarAndReadNothing()
    {
        var dialog = Open(
            new()
            {
                isPlayerWin = true,
                playerStatistics = Side((0, 0, 0, 0)),
                opponentStatistics = Side((1, 0, 0, 0)),
            }
        );

        var row = Shown(dialog.player_content)[0];

        Assert.All(row.img_fill, bar => Assert.False(bar.SceneObject.ActiveSelf));
        Assert.All(row.txt_stat, text => Assert.Equal(GameUtils.MinimizeValue(0), text.Value));
    }

    // The enemy's banner is the log's own: a log that names nobody, or has no avatar, shows none.
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("Wren", 0, false)]
    [InlineData("", 3, true)]
    [InlineData("Wren", 3, true)]
    public void TheEnemysBannerShowsTheLogsOwnNameAndAvatar(string name, int avatar, bool avatarShown)
    {
        // Name and avatar are independent: an avatar of 0 hides the picture even when a name is
        // given, and an empty name stays empty beside a visible avatar.
        var dialog = Open(
            new()
            {
                opponentName = name,
                avatar = avatar,
                playerStatistics = Side((0, 10, 10, 0)),
                opponentStatistics = Side((2, 10, 10, 0), (3, 10, 10, 0)),
            }
        );

        Assert.Equal((name, avatarShown), (dialog.txtEnemyName.Value, dialog.oppAvatarComp.SceneObject.ActiveSelf));
    }

    // A portrait of the statistics once opened as one of the player's own heroes, with the controls that grow it,
    // and its skills looked for the hero in the bag, which holds none of these.
    [Fact]
    public void APortraitOpensTheHeroAsItFoughtWithNothingToManage()
    {
        var dialog = Open(new() { playerStatistics = Side((0, 10, 10, 0)), opponentStatistics = Side((2, 10, 10, 0)) });

        // Both sides are tried in turn because a portrait of either one must open the gallery
        // view, not the view of an owned hero.
        foreach (var content in (SceneObject[])[dialog.player_content, dialog.opp_content])
        {
            Shown(content)[0].heroTierComp.OnClicked();
            Host.Wait(0.5f);
            var details = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
            Assert.Equal(PopupHeroInfo.Type.Gallery, details.param.type);
            Assert.False(details.btn_lvlup.ActiveSelf);
            // Opening the skills tab is a check in itself: it must not throw for a hero that the
            // player does not own.
            details.OnSkillTabClick();
            // The hero dialog has to be gone before the next portrait is clicked, or the lookup of
            // the top dialog could find the old one.
            details.CloseDialog();
            Host.Wait(0.5f);
        }
    }

    [Fact]
    public void EachSideShowsTheElderTreeAndThePetItFoughtWithInTheChosenFight()
    {
        // battleTeam 1 chooses the second fight, so pets are taken at index 1. The player has two
        // pets and shows pets[1]; the opponent's list ends at index 0, so that side shows none.
        var pets = GameConfigManager.ConfigPet.Records;
        var dialog = Open(
            new()
            {
                playerStatistics = Side((0, 10, 10, 0)),
                opponentStatistics = Side((2, 10, 10, 0)),
                myElderTree = new()
                {
                    levelTree = 20,
                    levelAssassin = 1,
                    levelRanger = 2,
                    levelKnight = 3,
                    levelMage = 4,
                    levelSupporter = 5,
                    levelWarrior = 6,
                },
                opponentElderTree = null,
                myPets = [new() { id = pets[0].catalogId }, new() { id = pets[1].catalogId }],
                oppPets = [new() { id = pets[2].catalogId }],
            },
            battleTeam: 1
        );

        Assert.Equal(
            [EClass.Assassin, EClass.Ranger, EClass.Knight, EClass.Mage, EClass.Supporter, EClass.Warrior],
            dialog.myeldertreeComps.Select(badge => badge.eClass)
        );
        // The six levels all differ, so a badge wired to the wrong class would show a wrong
        // number. levelTree, at 20, appears on none of them.
        Assert.Equal(["Lv.1", "Lv.2", "Lv.3", "Lv.4", "Lv.5", "Lv.6"], dialog.myeldertreeComps.Select(Level));
        // A missing tree reads as level 0 on the badges; it does not hide them or fail.
        Assert.All(dialog.oppeldertreeComps, badge => Assert.Equal("Lv.0", Level(badge)));
        Assert.True(dialog.myeldertreeComps[0].SceneObject.ActiveInHierarchy);
        // The second fight's pet on the player's side; the opponent fielded none in it.
        Assert.Equal(pets[1].catalogId, dialog.myUIPetComp.Record?.catalogId);
        Assert.Null(dialog.oppUIPetComp.Record);

        // Single also demands exactly one text under a badge. Spaces are removed so that the
        // spacing between "Lv." and the number does not matter.
        static string Level(UIElderTreeClassComp badge) =>
            badge.SceneObject.GetComponentsInChildren<Text>().Single().Value.Replace(" ", "");
    }

    /// <summary>
    /// The wait lets the dialog finish opening. IsType then fails at once if another dialog is on
    /// top, so callers can use the result without checks.
    /// </summary>
    PopupBattleStatistics Open(PFBattleLogInfo log, GameMode mode = GameMode.CAMPAIGN, int battleTeam = 0)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = mode,
                battleLog = log,
                battleTeam = battleTeam,
            }
        );
        Host.Wait(0.3f);
        return Assert.IsType<PopupBattleStatistics>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Rows left over from an earlier showing are inactive and are skipped; the rest keep their
    /// order on screen.
    /// </summary>
    static List<BattleStatInfoComp> Shown(SceneObject content) =>
        [.. content.Children.Where(row => row.ActiveSelf).Select(row => row.GetComponent<BattleStatInfoComp>()!)];

    /// <summary>
    /// The order of the tuples sets idxFormation, and a hero may be listed more than once to stand
    /// for several fights. Every entry gets level 20, so figures and hero are what differ between
    /// entries.
    /// </summary>
    static List<BattleStatisticsHeroData> Side(params (int Hero, long Dealt, long Taken, long Healed)[] entries) =>
        [
            .. entries.Select(
                (entry, slot) =>
                    new BattleStatisticsHeroData
                    {
                        heroId = heroes[entry.Hero].id,
                        level = 20,
                        idxFormation = slot,
                        dealDamage = entry.Dealt,
                        takeDamage = entry.Taken,
                        heal = entry.Healed,
                    }
            ),
        ];
}
