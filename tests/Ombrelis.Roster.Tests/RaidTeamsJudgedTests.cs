namespace Ombrelis.Roster.Tests;

/// <summary>A raid floor fought by two teams is one fight, whatever happened between them.</summary>
public sealed class RaidTeamsJudgedTests : ClientTest
{
    public RaidTeamsJudgedTests() => RosterBoot.Install();

    /// <summary>
    /// A raid's first team that lost goes on in the world after its end (a swing or a timed skill still lands and rolls
    /// its chances) for as long as the world runs before the second team comes on: to the end of the judge's frame, a
    /// few frames or a round trip in the player's client. The second team's fight is the same however much was drawn.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheSecondTeamFightsTheSameHoweverMuchTheFirstDrewAfterItsEnd(int drawnAfterEnd)
    {
        var ends = 0;
        var draws = 0;
        void Ended(BusMessage message)
        {
            // A blow of the first team's that lands a few ticks after its end; the second team's fight is over when it
            // ends.
            if (++ends == 1)
                Delay.Call(
                    3 * Time.Step,
                    () =>
                    {
                        for (var i = 0; i < draws; i++)
                            RandomStream.Rules.Value();
                    }
                );
        }
        MessageBus.Subscribe("OnEndBattle", Ended, immediate: true);
        try
        {
            var judged = JudgedBattle.Fight(Host, Raid());
            Assert.Equal(2, ends);
            (ends, draws) = (0, drawnAfterEnd);
            var played = JudgedBattle.Fight(Host, Raid());

            var failure = judged.failure ?? played.failure;
            Assert.True(failure is null, failure);
            Assert.Equal(2, ends);
            Assert.Null(judged.sync!.FirstDifference(played.sync!));
            Assert.Equal(judged.sync!.hashes, played.sync!.hashes);
        }
        finally
        {
            MessageBus.Unsubscribe("OnEndBattle", Ended);
        }

        static FightToJudge Raid() =>
            new()
            {
                id = 1,
                mode = GameMode.RAID_BOSS,
                seed = 17,
                stage = GameConfigManager.ConfigRaidBoss.Records[0].id,
                // Too weak to last: the second team comes on.
                attack = new() { heroes = [Hero("first-0", level: 1, grade: 0)] },
                secondTeam = new() { heroes = [Hero("second-0", level: 100, grade: 4), Hero("second-1", 100, 4)] },
            };

        static PlayerBattleHeroData Hero(string instanceId, int level, int grade) =>
            new()
            {
                idx = instanceId.EndsWith('1') ? 1 : 0,
                id = "hero_Tusker",
                ins = instanceId,
                lv = level,
                t = grade,
            };
    }
}
