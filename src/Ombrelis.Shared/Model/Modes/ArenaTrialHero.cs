using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The featured heroes that can be tried out, and how far the player has taken each.</summary>
[MessagePackObject]
public sealed class ArenaTrialHero
{
    [Key(0)]
    public List<TrialHeroInfo> trialHeroes = [];

    [Key(1), JsonProperty("arenaTrial")]
    public List<ArenaTrialInfo> arenaTrials = [];

    [Key(2), JsonProperty("timeNewbie")]
    public DateTime timeEndForNewbie;

    public int GetDayTrial(string? heroCatalogId) => TrialOf(heroCatalogId)?.daysTrial ?? 0;

    /// <summary>A hero can be tried during its window and, if it is meant for them, by newcomers at any time.</summary>
    public bool IsActive(string? heroCatalogId)
    {
        if (TrialOf(heroCatalogId) is not { } trial)
            return false;
        var now = UtcTime.Now;
        return (now >= trial.startAt && now < trial.endAt)
            || (
                now < timeEndForNewbie
                && ConfigTables.ConfigArenaTrial.GetConfigByCatalogId(trial.heroId) is { activeNewbie: true }
            );
    }

    // A record read with its list nil has no trials.
    public bool HasAnyActive() => trialHeroes?.Exists(trial => IsActive(trial.heroId)) ?? false;

    TrialHeroInfo? TrialOf(string? heroCatalogId) => trialHeroes?.Find(trial => trial.heroId == heroCatalogId);
}

/// <summary>The floor reached with one featured hero.</summary>
[MessagePackObject]
public sealed class ArenaTrialInfo
{
    [Key(0), JsonProperty("hero")]
    public string? heroId;

    [Key(1), JsonProperty("floor")]
    public int currentFloor;

    /// <summary>
    /// The opening of the trial's window that this climb belongs to; a new window starts at floor 1. The server keeps
    /// it with the player's state; it is not part of the record's wire form.
    /// </summary>
    [IgnoreMember, JsonProperty("w")]
    public DateTime window;
}
