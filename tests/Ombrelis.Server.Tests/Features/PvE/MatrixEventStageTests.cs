/*
 * Moves the server's clock in and out of the windows in which the vault's event stages are open,
 * and checks what entering, exploring and fighting there does. The constructor places the clock
 * inside both windows before the player joins, and each test then advances it or changes the
 * player as it needs. State is read from the player's Matrix block, as JSON text where a refusal
 * must leave it unchanged. BeginAnEventTile serves the two fight tests: it leaves a fight begun
 * and held by the judge, to be inspected or answered.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

/// <summary>
/// The vault's event stages: the keeper's cellar (1000) runs with the player's key hunt, the shifting depths (1001)
/// with the vault event of the calendar, and each window explores its stage afresh.
/// </summary>
public sealed class MatrixEventStageTests : IDisposable
{
    const int CellarStage = 1000;
    const int DepthsStage = 1001;
    /// <summary>
    /// Index of a chest tile on the cellar's first floor. It takes two interactions: the first
    /// uncovers the tile, the second opens the chest.
    /// </summary>
    const int Chest = 1;

    // The January vault event runs from the 26th at 12:00 for fourteen days.
    static readonly DateTimeOffset DuringTheEvent = new(2027, 1, 28, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so neither the clock nor the
    /// player is shared between cases.
    /// </summary>
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public MatrixEventStageTests()
    {
        ConfigTables.Instance.EnsureLoaded();
        // The clock is set before the join, so that the player's first day already falls inside
        // the event.
        server.Clock.AdjustTime(DuringTheEvent);
        client = server.Join();
        // Enough campaign progress for both event stages; the theory below shows that 604 is not.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 630);
    }

    public void Dispose() => server.Dispose();

    string Stored() => server.Read(client, player => Json.Write(player.Blocks.Matrix));

    /// <summary>
    /// An error of 0 means the stage opens. The event ends on 9 February at 12:00, so twenty days
    /// after 28 January, on 17 February, the depths are closed. Stage 1002 is not in the table and
    /// is refused even with enough progress.
    /// </summary>
    [Theory]
    [InlineData(DepthsStage, 630, 0, 0)]
    [InlineData(CellarStage, 630, 0, 0)]
    [InlineData(DepthsStage, 604, 0, MATRIX_STAGE_REQUIRED_UNLOCK)]
    [InlineData(CellarStage, 604, 0, MATRIX_STAGE_REQUIRED_UNLOCK)]
    [InlineData(DepthsStage, 630, 20, END_EVENT)]
    [InlineData(1002, 630, 0, MATRIX_CONF_STAGE_NOT_FOUND)]
    public void AnEventStageOpensOnlyWhileItsEventRunsForThePlayer(int stage, int campaign, int daysLater, int error)
    {
        // Replaces the progress given by the constructor, which is how the cases with 604 become
        // locked.
        server.Change(client, player => player.Statistics[STAT_STAGE] = campaign);
        server.Clock.Advance(TimeSpan.FromDays(daysLater));
        var before = Stored();

        var answer = client.Api.ErrorOf(new MatrixInitStageRequest(stage));

        Assert.Equal(error, answer);
        // A refusal must leave the whole block as it was; an accepted entry must have moved the
        // player to the stage.
        if (error != 0)
            Assert.Equal(before, Stored());
        else
            Assert.Equal(stage, server.Read(client, player => player.Blocks.Matrix.matrix.currentStageFloor.stage));
    }

    [Fact]
    public void TheCellarClosesWithTheKeyHuntAndTheNextHuntExploresItAfresh()
    {
        client.Api.Ask(new MatrixInitStageRequest(CellarStage));
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        var paid = client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.NotNull(paid.giftPack);
        Assert.True(server.Read(client, player => player.Blocks.Matrix.matrix.IsClaimedRewardAtTile(Chest)));

        // The hunt lasts fourteen days: past them the run goes no further, and the stage cannot be entered.
        server.Clock.Advance(TimeSpan.FromDays(15));
        var before = Stored();
        // A tile of the running stage and a new entry are both refused, so the end of the hunt
        // also stops a player who is already inside.
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MatrixInteractTileRequest(Chest + 2, "")));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MatrixInitStageRequest(CellarStage)));
        Assert.Equal(before, Stored());
        // Leaving is still allowed, so that the player is not stuck in a closed stage.
        client.Api.Ask(new MatrixFinishStageRequest(CellarStage));

        // The next hunt, four weeks after the first, finds the cellar as new: its chest is there to take again.
        server.Clock.Advance(TimeSpan.FromDays(14));
        // The clock now stands 15 + 14 = 29 days after the start, one day past the four weeks
        // between two hunts.
        var again = client.Api.Ask(new MatrixInitStageRequest(CellarStage));
        Assert.True(again.initFromStart);
        var matrix = server.Read(client, player => player.Blocks.Matrix.matrix);
        Assert.False(matrix.IsClaimedRewardAtTile(Chest));
        // The reset has to reach the stored progress of the stage as well as the claimed chest.
        Assert.Equal(0, matrix.stages![CellarStage].progression);
        client.Api.Ask(new MatrixInteractTileRequest(Chest, ""));
        Assert.NotNull(client.Api.Ask(new MatrixInteractTileRequest(Chest, "")).giftPack);
    }

    [Fact]
    public void TheDepthsOfOneWindowAreGoneInTheNextWhileTheLadderKeepsItsProgress()
    {
        client.Api.Ask(new MatrixInitStageRequest(DepthsStage));
        // The progress is written straight into the state as a marker: 0.5 on the event stage must
        // be wiped by the next window, 0.7 on the ordinary stage 1 must survive it.
        server.Change(
            client,
            player =>
            {
                var stages = player.Blocks.Matrix.matrix.stages!;
                stages[DepthsStage].progression = 0.5f;
                stages[1] = new() { progression = 0.7f };
            }
        );

        // The April window.
        server.Clock.AdjustTime(new(2027, 4, 22, 12, 0, 0, TimeSpan.Zero));
        Assert.True(client.Api.Ask(new MatrixInitStageRequest(DepthsStage)).initFromStart);
        // Read after the new entry, since it is that entry which explores the stage afresh.
        var stages = server.Read(client, player => player.Blocks.Matrix.matrix.stages!);
        Assert.Equal(0, stages[DepthsStage].progression);
        Assert.Equal(0.7f, stages[1].progression);
    }

    /// <summary>The first event tile in reach, its foes' row, after the team has been set: the begin's judge holds its fight.</summary>
    (int Tile, ConfigMatrixTileInfo Row) BeginAnEventTile(int? power = null)
    {
        // Taken in slot order, so that the team below puts the heroes into the same sequence.
        var heroes = server.Read(
            client,
            player => player.Blocks.Formation.camp.l!.OrderBy(pair => pair.Key).Select(pair => pair.Value).ToList()
        );
        client.Api.Ask(new MatrixInitStageRequest(DepthsStage));
        client.Api.Ask(
            new SetupFormationRequest(
                GameMode.MATRIX,
                heroes.Select((id, slot) => (id, slot)).ToDictionary(pair => pair.slot, pair => pair.id),
                0,
                0,
                false,
                TowerRace.Normal,
                "",
                0,
                ""
            )
        );
        // Saving a team counts the campaign power afresh.
        if (power is { } measured)
            server.Change(
                client,
                player => player.Statistics[STAT_POWER_CAMPAIGN] = player.Statistics[STAT_POWER_LOST_SIGIL] = measured
            );
        // Set before the first begin is tried, so that the fight of the tile found is held and not
        // answered.
        server.Judge.Holds = true;
        // Tiles are tried in index order, each uncovered and then attacked. ErrorOf is used
        // because most outcomes do not matter: a tile out of reach or without foes only returns an
        // error code and the loop goes on. Tiles uncovered on the way stay uncovered.
        for (var tile = 0; tile < 64; tile++)
        {
            client.Api.ErrorOf(new MatrixInteractTileRequest(tile, ""));
            if (client.Api.ErrorOf(new MatrixStartBattleRequest(tile)) == SUCCESSFUL)
                return (
                    tile,
                    ConfigTables.ConfigMatrixGameMode.GetConfigByStage(DepthsStage)!.GetTileInfoByFloorIndex(0, tile)!
                );
        }
        // Fails loudly here, as the callers could do nothing useful without a begun fight.
        throw new InvalidOperationException("No foe of the depths' first floor could be fought.");
    }

    [Theory]
    [InlineData(200_000)]
    [InlineData(2_000_000)]
    public void AnEventTilesFoesStandAtThePlayersOwnStrengthInTheServersFight(int power)
    {
        var (_, row) = BeginAnEventTile(power);

        // Single also proves that the search above began one fight only.
        var fight = server.Judge.Fought.Single();
        Assert.Equal(GameMode.MATRIX, fight.mode);
        // The expected grade is computed again here: the player's average tier and division,
        // shifted by the row's rates and kept within 0 to 5.
        var (tier, division) = server.Read(client, player => JudgedTeams.AverageGrade(player));
        (tier, division) = (Math.Clamp(tier + row.tierRate, 0, 5), Math.Clamp(division + row.divisionRate, 0, 5));
        // A division above 2 carries into the next tier: tier 3 with division 4 becomes tier 4
        // with division 1. At tier 5 there is no tier above, so the division stays as it is.
        if (tier < 5 && division > 2)
            (tier, division) = (tier + 1, division - 3);
        // A fifth of the player's power counts for each foe, 40,000 of 200,000 or 400,000 of
        // 2,000,000, times the row's level rate. A rate of zero or less counts as 1.
        var share = (long)Math.Round((row.levelRate > 0 ? row.levelRate : 1f) * (power / 5f), MidpointRounding.ToEven);
        var level = GameFormula.GetLevelFromPowerRating(tier, division, share, 5);
        // Guards the test itself: if the computed level equalled the level written in the table,
        // the check below could not tell the two apart.
        Assert.NotEqual(row.GetHeroHighestLevel(), level);
        Assert.All(
            fight.enemies!.Values,
            foe => Assert.Equal((level, tier, division), (foe.level, foe.tier, foe.division))
        );
    }

    [Fact]
    public void AForgedWinOnAnEventTileSettlesAtTheServersLoss()
    {
        var (tile, _) = BeginAnEventTile();
        // The foes stored on the tile are the source for both the verdict and the forged report,
        // so that both name the right places.
        var foes = server.Read(
            client,
            player => player.Blocks.Matrix.matrix.GetCurrentMatrixFloor()!.tilesInfo![tile].listEnemies!
        );
        // The instance id is the foe's place written as text.
        List<BattleHeroInfo> wounded =
        [
            .. foes.Select(foe => new BattleHeroInfo
            {
                idx = foe.idx,
                instanceId = $"{foe.idx}",
                hpPercent = 0.5f,
                mana = 30,
            }),
        ];
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, enemyStates = wounded };
        server.Judge.AnswerHeld();
        server.Judge.Holds = false;

        // Every foe claimed fallen and every hero unhurt.
        var roster = server.Read(client, player => player.Blocks.Matrix.matrix.listHeroes!);
        List<BattleHeroInfo> felled =
        [
            .. foes.Select(foe => new BattleHeroInfo
            {
                idx = foe.idx,
                instanceId = $"{foe.idx}",
                status = HeroStatus.DIED,
            }),
        ];
        client.Api.Ask(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, felled, tile));

        var matrix = server.Read(client, player => player.Blocks.Matrix.matrix);
        // The tile must still hold its enemies, with the verdict's health and mana, although the
        // report called them all fallen.
        Assert.True(matrix.GetCurrentMatrixFloor()!.GetETileByIndex(tile).IsEnemyTile());
        Assert.All(
            matrix.GetCurrentMatrixFloor()!.tilesInfo![tile].listEnemies!,
            foe => Assert.Equal((0.5f, 30), (foe.hpPercent, foe.mana))
        );
        // A lost fight fells the whole team, whatever health the report gave it.
        Assert.All(matrix.listHeroes!, hero => Assert.Equal(HeroStatus.DIED, hero.status));
        // The first report used up the battle session even though its claim was overruled, so it
        // cannot be sent again.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, roster, felled, tile))
        );
    }
}
