namespace Ombrelis.Roster.Tests;

/// <summary>
/// The world boss's aura weakens the heroes of its phase's counter classes wherever the boss is fought, as a friend's
/// exploration boss too. The player's client reads the phase from the event's days; the judge's world keeps no event
/// schedule, so its battle takes the phase that the begin kept.
/// </summary>
public sealed class TranquiJudgedTests : ClientTest
{
    const int Tranqui = 35;
    const int Cobble = 101;
    const int Rattle = 102;

    readonly ConfigEvent events = GameConfigManager.configEvent;

    public TranquiJudgedTests()
    {
        RosterBoot.Install();
        GameConfigManager.configEvent = new();
    }

    public override void Dispose()
    {
        GameConfigManager.configEvent = events;
        base.Dispose();
    }

    /// <summary>Cobble, a Knight, is weakened in phase 0; Rattle, a Ranger, in phase 1; neither outside the event.</summary>
    [Theory]
    [InlineData(GameMode.FRIEND_BOSS, 0, 70f, 100f)]
    [InlineData(GameMode.FRIEND_BOSS, 1, 100f, 70f)]
    [InlineData(GameMode.FRIEND_BOSS, -1, 100f, 100f)]
    [InlineData(GameMode.WORLD_BOSS, 0, 70f, 100f)]
    public void TheJudgedAuraWeakensTheClassesOfThePhaseTheBeginKept(
        GameMode mode,
        int phase,
        float knightDeals,
        float rangerDeals
    )
    {
        FightToJudge fight = new()
        {
            id = 1,
            mode = mode,
            seed = 5,
            stage = Tranqui,
            players = [Hero(0, Cobble), Hero(1, Rattle)],
            bossPhase = phase,
        };
        // The bosses' skills are given as the battle phase begins; the aura is read once the first second has passed.
        List<(int Hero, float Deals)> atStart = [];
        void Started(BusMessage message)
        {
            if (GameManager.instance is { } battle && atStart.Count == 0)
                atStart.AddRange(
                    battle
                        .heroesManager.listHeroOnBoard.Where(unit => unit.IsPlayer)
                        .Select(unit => (unit.Id, unit.LiveCharacter.ExtraPercentDamageDeal!.WorkingData))
                );
        }
        MessageBus.Subscribe("OnCooldown", Started, immediate: true);
        try
        {
            var failure = JudgedBattle.Fight(Host, fight).failure;
            Assert.True(failure is null, failure);
        }
        finally
        {
            MessageBus.Unsubscribe("OnCooldown", Started);
        }

        Assert.Equal([(Cobble, knightDeals), (Rattle, rangerDeals)], atStart.OrderBy(each => each.Hero));
        Assert.Null(TranquiPhase.Given);
    }

    static BattleHeroInfo Hero(int slot, int id) =>
        new()
        {
            idx = slot,
            id = id,
            instanceId = $"judged-{slot}",
            level = 100,
            tier = 2,
            hpPercent = 1f,
        };
}
