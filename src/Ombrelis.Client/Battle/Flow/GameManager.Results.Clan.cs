/*
 * Reports a clan boss fight through ClientClanManager and does the rest in its callback, once the
 * answer is in: the analytics, the result dialog and the currency earned. TopHero turns the battle
 * log's leading hero for damage, healing and damage taken into one text each for the analytics,
 * with an empty text where there is none.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Battle;

// Reporting a clan boss fight: the damage is the result, and every such fight ends as a win.
public sealed partial class GameManager
{
    void RequestClanBossCompleted(long damage, ClanBattleLog log)
    {
        var timeSinceRequest = Time.Unscaled;
        // Held in a local because the answer comes later, when the gameMode field may have
        // changed; the boss type and the dialog both depend on it.
        var mode = gameMode;
        ClientClanManager.RequestBossFightCompleted(
            damage,
            log,
            response =>
            {
                // Without an answer there is no gift to show, so neither dialog nor analytics
                // follow.
                if (response is null)
                    return;
                // Any mode but the two named counts as the King of Light.
                var boss = mode switch
                {
                    GameMode.CLAN_BOSS_QOD => ClanBossType.QUEEN_OF_DARKNESS,
                    GameMode.CLAN_BOSS_REALM => ClanBossType.REALM,
                    _ => ClanBossType.KING_OF_LIGHT,
                };
                var battleLog = LastBattleLog;
                // The time is what has run off the countdown: 90 seconds with 30 left would give
                // 60. The enrage figure falls back to 1 when the boss unit is missing or not a
                // BossCharacter.
                GameAnalytic.ClanBossEnd(
                    boss.ToString().ToLowerInvariant(),
                    BattleSeconds - intCountdown,
                    ServerAPINetwork.GetPlayerMe(),
                    TopHero(battleLog?.GetPlayerHeroDealHighestDamage(), hero => hero.dealDamage),
                    TopHero(battleLog?.GetPlayerHeroHighestAmountHealed(), hero => hero.heal),
                    TopHero(battleLog?.GetPlayerHeroHighestTakenDamage(), hero => hero.takeDamage),
                    BossUnit()?.Character is BossCharacter bossUnit ? bossUnit.TotalEnrage : 1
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

    /// <summary>A top hero as the clan boss's report names it: its model and its figure; empty for none.</summary>
    static string TopHero(BattleStatisticsHeroData? hero, Func<BattleStatisticsHeroData, long> figure) =>
        hero is not null && GameConfigManager.configHero.GetConfigRecordById(hero.heroId) is { } row
            ? string.Create(System.Globalization.CultureInfo.InvariantCulture, $"hero_{row.prefab},{figure(hero)}")
            : "";
}
