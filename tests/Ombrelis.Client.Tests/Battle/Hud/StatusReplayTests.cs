namespace Ombrelis.Client.Tests.Battle;

public sealed class StatusReplayTests : BattleFlowTest
{
    public StatusReplayTests() => _ = Ui.Canvas("Hud", 0).With<StatusCompManager>().Build();

    // A unit given a side but not listed on the board (as a summon is) comes first, with the hero's place and side.
    [Theory]
    [InlineData(true, "hero")]
    [InlineData(false, "enemy")]
    public void AReplayedStunFallsOnTheUnitOnTheBoardOfThatPlaceAndSide(bool isPlayer, string stunned)
    {
        var summon = NewUnit("Player", "summon");
        Battle.heroesManager.AddAiController(summon);
        var (hero, enemy) = (NewUnit("Player", "hero"), NewUnit("Enemy", "enemy"));
        Battle.heroesManager.Add(hero);
        Battle.heroesManager.Add(enemy);
        foreach (var unit in (AIController[])[summon, hero, enemy])
            unit.idxFormation = 0;
        ReplayStatusEffectPacket packet = new()
        {
            replayType = ReplayType.SPAWN_STATUS_EFFECT,
            heroIdx = 0,
            status = (byte)UIStatus.EnumStatus.Stun,
            isPlayer = isPlayer,
            totalTime = 2f,
        };

        StatusCompManager.Instance.OnReplayDeserialize(ReplayType.SPAWN_STATUS_EFFECT, packet.OnReplaySerialize());

        Assert.Equal(
            [stunned],
            ((AIController[])[summon, hero, enemy])
                .Where(unit => unit.LiveCharacter.Stun.RemainTime > 0f)
                .Select(unit => unit.SceneObject.Name)
        );
    }

    // The recorder writes what was queued in its late step, which comes after the end of battle within the same frame.
    [Fact]
    public void AnIconLitInTheLastTickStillReachesTheRecording()
    {
        var recorder = new SceneObject("Replay").AddComponent<ReplayManager>();
        recorder.StartRecord();
        StatusCompManager.AddSpawnStatusCompRecord(2, (byte)UIStatus.EnumStatus.Stun, isPlayer: true, totalTime: 1.5f);

        MessageBus.Send(MessageType.OnEndBattle);

        var packets = StatusCompManager.Instance.OnReplaySerialize() ?? [];
        var written = Assert.Single(packets);
        Assert.Equal(2, ReplayCommonPacket.Read<ReplayStatusEffectPacket>(written).heroIdx);
    }
}
