namespace Ombrelis.Client.Tests.Battle;

/// <summary>
/// Every fight of a begin keeps a sync check of the board: fought at the judge's pace or at the player's, with pauses,
/// it is the same fight check for check, and a board that changes shows at the first checkpoint after, in its group.
/// </summary>
public sealed class SyncCheckTests : ClientTest
{
    static FightToJudge Fight() =>
        new()
        {
            id = 1,
            mode = GameMode.CAMPAIGN,
            seed = 11,
            players = [Hero(0, 100), Hero(1, 101), Hero(2, 102)],
            enemies = new() { [0] = Hero(0, 103), [1] = Hero(1, 104) },
        };

    static BattleHeroInfo Hero(int slot, int id) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = $"sync-{slot}",
            level = 60,
            tier = 2,
        };

    [Fact]
    public void AFightPausedAndPlayedAtThePlayersSpeedKeepsTheJudgesChecks()
    {
        var judged = JudgedBattle.Fight(Host, Fight());
        var frames = 0;
        var played = JudgedBattle.Fight(
            Host,
            Fight(),
            staging: new()
            {
                Speed = 2f,
                PausedFrames = 60,
                // A second's pause a little into the battle, then the rest at speed 3.
                Frame = battle =>
                    Time.Scale = ++frames switch
                    {
                        < 200 => 2f,
                        < 260 => 0f,
                        _ => 3f,
                    },
            }
        );

        Assert.Null(judged.failure ?? played.failure);
        var sync = judged.sync!;
        Assert.True(sync.ticks.Count > 10, $"{sync.ticks.Count} checkpoints");
        Assert.Equal(1, sync.ticks[0]);
        Assert.Null(sync.FirstDifference(played.sync!));
        Assert.Equal(sync.hashes, played.sync!.hashes);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AChangedBoardShowsAtTheNextCheckpointInItsGroup(int field)
    {
        var judged = JudgedBattle.Fight(Host, Fight());
        int? changedAt = null;
        var changed = JudgedBattle.Fight(
            Host,
            Fight(),
            staging: new()
            {
                Speed = 1f,
                Frame = battle =>
                {
                    var kept = battle.heroesManager.Sync.Kept;
                    if (changedAt is not null || kept.ticks.Count < 5)
                        return;
                    changedAt = kept.ticks[^1];
                    var unit = battle.heroesManager.listUnitOnBoard.First(each => !each.LiveCharacter.IsDied);
                    // Under the rules' feet, with no hook told: only the check can see it.
                    if (field == 2)
                        unit.LiveCharacter.AttributeRef.currentHP -= 1;
                    else
                        unit.LiveCharacter.AttributeRef.currentMana += 1;
                },
            }
        );

        var parted = judged.sync!.FirstDifference(changed.sync!);
        Assert.NotNull(parted);
        Assert.Equal(field, parted.Value.Field);
        Assert.InRange(parted.Value.Tick, changedAt!.Value + 1, changedAt.Value + SyncCheck.DefaultEvery);
    }

    [Theory]
    [InlineData(101, 0)]
    [InlineData(150, 50)]
    [InlineData(301, 0)]
    public void TheJudgesCampaignBattleStartsItsUnitsAsThePlayersStageDoes(int stage, int fury)
    {
        // The player's client starts every unit of an early campaign stage half full; the judge, with nobody signed in,
        // did so at no stage at all, and its fights parted on their first tick.
        List<SyncUnit> first = [];
        SyncCheck.Watch = (tick, unit) =>
        {
            if (tick == 1)
                first.Add(unit);
        };
        try
        {
            var fight = Fight();
            (fight.stage, fight.playerStage) = (stage, stage);
            Assert.Null(JudgedBattle.Fight(Host, fight).failure);
        }
        finally
        {
            SyncCheck.Watch = null;
        }

        Assert.NotEmpty(first);
        Assert.All(first, unit => Assert.Equal(fury, unit.Fury));
        Assert.Equal(0, GameManager.GivenStage);
    }
}
