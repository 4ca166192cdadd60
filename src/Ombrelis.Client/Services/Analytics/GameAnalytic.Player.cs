/*
 * Reports events that need the player's own data: battle ends with the heroes used, and purchases
 * set against progress. HeroesOf turns a formation into text by looking up the inventory and then
 * the hero configuration. The first-purchase check also keeps a flag in PFDataManager.notices,
 * which it reads before sending and sets afterwards.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    /// <summary>
    /// Reads the campaign formation at the time of the call, so call it before the player can
    /// change that formation.
    /// </summary>
    public static void CampaignEnd(
        int stageId,
        BattleResult result,
        ClientDataPlayer player,
        long playerPower,
        long enemyPower,
        string reason
    ) =>
        Report(
            Event.campaign_end,
            [
                ("level_name", Digits(stageId)),
                .. OutcomeWithHeroes(
                    result,
                    playerPower,
                    enemyPower,
                    reason,
                    HeroesOf(player, player.Data.KeyFormation.camp.l)
                ),
            ]
        );

    /// <summary>
    /// The floor is sent as level_index here, but as level_name in TowerStart and as floor_index in
    /// the lose events.
    /// </summary>
    public static void TowerEnd(
        BattleResult result,
        int floor,
        ClientDataPlayer player,
        long playerPower,
        long enemyPower,
        string reason
    ) =>
        Report(
            Event.tower_end,
            [
                ("level_index", Digits(floor)),
                .. OutcomeWithHeroes(
                    result,
                    playerPower,
                    enemyPower,
                    reason,
                    HeroesOf(player, player.Data.KeyFormation.tower.l)
                ),
            ]
        );

    /// <summary>The three top heroes and the boss's enrage are handed over but not sent.</summary>
    public static void ClanBossEnd(
        string bossName,
        int seconds,
        ClientDataPlayer? player,
        string topDamageDeal,
        string topAmountHealed,
        string topDamageTaken,
        uint bossEnrage
    )
    {
        // Uses the campaign formation for the heroes. Without a player or a formation no event is
        // sent at all, not even the boss and the time.
        if (player?.Data.KeyFormation.camp.l is { } formation)
            Report(
                Event.clan_boss_end,
                ("name", bossName),
                ("time_spend", seconds),
                ("hero_id", HeroesOf(player, formation))
            );
    }

    /// <summary>A purchase, set against the player's progress in the campaign and in the tower.</summary>
    public static void IAP_SDK(ClientDataPlayer player, double value, string currency)
    {
        // One purchase sends two events with the same value, so sums of value must be taken over a
        // single level_mode. A purchase of 5 at stage 40 and tower level 12 gives 5 at level 40
        // and 5 at level 12.
        void At(int level, string mode) =>
            Report(Event.iap_sdk, ("level", level), ("level_mode", mode), ("value", value), ("currency", currency));

        At(player.Statistic.Stage, "Campaign");
        At(player.Statistic.TowerLevel, "Tower");
    }

    public static void CheckSendFirstPurchase(ClientDataPlayer? player, string packName, double value, string? currency)
    {
        // The notices are created if missing, even when the player is null and nothing is sent.
        var notices = PFDataManager.notices ??= new();
        if (player is null || notices.firstPurchase != 0)
            return;
        // Sent before the flag is set: if this call throws, firstPurchase stays 0 and a later
        // purchase tries again. Once it is 1, the check above stops further events.
        FirstPurchase(player.Statistic.Level, player.PlayedDays, packName, value, currency);
        notices.firstPurchase = 1;
        PFDataManager.UpdateNotices(null);
    }

    /// <summary>Looks at as many slots, from the first on, as the formation has heroes.</summary>
    static string HeroesOf(ClientDataPlayer player, Dictionary<int, string>? formation)
    {
        // A null formation has no slots and gives an empty text.
        var slots = formation?.Count ?? 0;
        return string.Concat(Enumerable.Range(0, slots).Select(HeroAt));

        string HeroAt(int slot)
        {
            var hero = player.Inventory.FindFromInstanceId(formation?.GetValueOrDefault(slot));
            // A slot without an owned hero, or with one that has no configuration, adds neither
            // name nor separator.
            if (hero is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                return "";
            // The separator follows every slot but the last: prefabs a, b and c give "a;b;c".
            // TeamText, by contrast, ends with a semicolon.
            return slot == slots - 1 ? row.prefab : $"{row.prefab};";
        }
    }
}
