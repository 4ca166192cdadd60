using Ombrelis.Features.Clans;

namespace Ombrelis.Battle;

// Reporting a clan boss fight: the damage is the result, and every such fight ends as a win.
public sealed partial class GameManager
{
    void RequestClanBossCompleted(long damage, ClanBattleLog log)
    {
        var timeSinceRequest = Time.Unscaled;
        var mode = gameMode;
        ClientClanManager.RequestBossFightCompleted(
            damage,
            log,
            response =>
            {
                if (response is null)
                    return;
                var boss = mode switch
                {
                    GameMode.CLAN_BOSS_QOD => ClanBossType.QUEEN_OF_DARKNESS,
                    GameMode.CLAN_BOSS_REALM => ClanBossType.REALM,
                    _ => ClanBossType.KING_OF_LIGHT,
                };
                GameAnalytic.ClanBossEnd(
                    boss.ToString().ToLowerInvariant(),
                    BattleSeconds - intCountdown,
                    ServerAPINetwork.GetPlayerMe()
                );
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new()
                    {
                        result = BattleResult.WIN,
                        gameMode = mode,
                        giftPack = response.giftPack,
                        dealDamageClanBoss = damage,
                    }
                );
                if (response.giftPack is { } gift)
                    GameAnalytic.EarnVirtualCurrency(gift.PrimitiveInts, "clan_boss_completed_reward", 0);
            }
        );
    }
}
