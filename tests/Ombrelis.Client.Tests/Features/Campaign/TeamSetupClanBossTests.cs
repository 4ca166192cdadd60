/*
 * Starts a clan boss fight twice while the server stays silent, and checks that one request goes
 * out and that the static clan manager lets go after its time-out. Dispose clears that manager
 * between tests.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupClanBossTests : TeamSetupTest
{
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    /// <summary>The boss begin goes through the clan manager, which holds back a second one while the first is out.</summary>
    [Fact]
    public void ABossBeginIsHeldByTheClanManagerUntilItsTimeOut()
    {
        // A null answer keeps the request out until the time-out, which falls within the six
        // seconds waited below.
        Api.On<ClanBossFightBeginRequest>(_ => null);
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.CLAN_BOSS_QOD });
        List<bool> heard = [];

        screen.RequestStartClanBoss(GameMode.CLAN_BOSS_QOD, heard.Add);
        screen.RequestStartClanBoss(GameMode.CLAN_BOSS_QOD, heard.Add);
        Settle();
        Assert.True(ClientClanManager.IsRequesting(NetAPICommand.CLAN_BOSS_FIGHT_BEGIN));
        Host.Wait(6f);

        var sent = Assert.Single(Api.Received.OfType<ClanBossFightBeginRequest>());
        Assert.Equal((ClanBossType.QUEEN_OF_DARKNESS, false), (sent.bossType, sent.useQuickBattle));
        // Two calls bring only one false in all.
        Assert.Equal([false], heard);
        Assert.False(ClientClanManager.IsRequesting(NetAPICommand.CLAN_BOSS_FIGHT_BEGIN));
    }
}
