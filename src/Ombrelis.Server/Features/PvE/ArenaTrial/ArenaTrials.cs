using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A featured hero's tower of floors, climbed one at a time with that hero in the team. Only the first win of the
/// floor the player stands on pays and raises it; floors below may be fought again for nothing.
/// </summary>
[Handlers]
static class ArenaTrials
{
    /// <summary>A newcomer's own trial lasts this long from the account's first day.</summary>
    static readonly TimeSpan NewcomerTrial = TimeSpan.FromDays(7);

    static ArenaTrialStartBattleResponse Begin(Player player, ArenaTrialStartBattleRequest request)
    {
        var (trial, entry) = Open(player, request.heroCatalogId);
        Refuse.Unless(request.floor >= 1 && request.floor <= trial.ListFloorEnemies.Count, PARAM_INVALID);
        Refuse.If(request.floor > entry.currentFloor, PARAM_INVALID);
        var fight = player.Private.Get<ArenaTrialFight>();
        (fight.hero, fight.floor) = (trial.heroCatalogId, request.floor);
        return new(request);
    }

    static ArenaTrialCompletedBattleResponse Complete(Player player, ArenaTrialCompletedBattleRequest request)
    {
        var fight = player.Private.Get<ArenaTrialFight>();
        Refuse.If(fight.floor == 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(fight.floor == request.floor && fight.hero == request.heroCatalogId, BATTLE_SESSION_IS_NULL);
        fight.floor = 0;
        var (trial, entry) = Open(player, request.heroCatalogId);
        if (request.result != BattleResult.WIN || request.floor != entry.currentFloor)
            return new(request);
        var record = player.Blocks.ArenaTrial.TrialHero;
        if (!record.arenaTrials.Contains(entry))
            record.arenaTrials.Add(entry);
        entry.currentFloor++;
        GiftPack pack = new();
        pack.AddCustomRewards(trial.ListReward.GetValueOrDefault(request.floor));
        return new(request) { giftPack = player.Grant(pack) };
    }

    [On(Moment.NewPlayer)]
    static void Welcome(Player player) =>
        player.Blocks.ArenaTrial.TrialHero.timeEndForNewbie = UtcTime.Now + NewcomerTrial;

    /// <summary>The trial of the hero while it is open to the player, and the player's entry, fresh when none is stored.</summary>
    static (ConfigArenaTrialRecord Trial, ArenaTrialInfo Entry) Open(Player player, string? heroCatalogId)
    {
        Refuse.Unless(
            ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, player.Stage, player.VipLevel),
            LOCK_FEATURE
        );
        var trial =
            GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(heroCatalogId ?? "")
            ?? throw new Refusal(PARAM_INVALID);
        var record = player.Blocks.ArenaTrial.TrialHero;
        Refuse.Unless(IsOpen(trial, record), END_EVENT);
        var entry = record.arenaTrials.Find(each => each.heroId == trial.heroCatalogId);
        if (entry is not null)
            Roll(trial, entry);
        return (
            trial,
            entry
                ?? new()
                {
                    heroId = trial.heroCatalogId,
                    currentFloor = 1,
                    window = trial.dtStart,
                }
        );
    }

    /// <summary>A climb of an earlier window of the trial starts again at floor 1; one stored before windows rolled is kept.</summary>
    static void Roll(ConfigArenaTrialRecord trial, ArenaTrialInfo entry)
    {
        if (trial.activeNewbie || entry.window == trial.dtStart)
            return;
        if (entry.window != default)
            entry.currentFloor = 1;
        entry.window = trial.dtStart;
    }

    /// <summary>
    /// Rolls the stored climbs into the windows open now, and lists every trial open to the player that has none yet
    /// at its first floor, so that the events list shows it before its first win.
    /// </summary>
    [On(Moment.Login)]
    static void SignIn(Player player)
    {
        var record = player.Blocks.ArenaTrial.TrialHero;
        foreach (var entry in record.arenaTrials)
            if (GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(entry.heroId ?? "") is { } trial)
                Roll(trial, entry);
        foreach (var trial in GameConfigManager.ConfigArenaTrial.Records.Where(trial => IsOpen(trial, record)))
            if (!record.arenaTrials.Exists(entry => entry.heroId == trial.heroCatalogId))
                record.arenaTrials.Add(
                    new()
                    {
                        heroId = trial.heroCatalogId,
                        currentFloor = 1,
                        window = trial.dtStart,
                    }
                );
    }

    public static bool IsOpen(ConfigArenaTrialRecord trial, ArenaTrialHero record) =>
        trial.IsActive || (trial.activeNewbie && UtcTime.Now < record.timeEndForNewbie);
}

/// <summary>The arena trial floor that the player has begun; 0 when none.</summary>
sealed class ArenaTrialFight
{
    public string? hero;
    public int floor;
}
