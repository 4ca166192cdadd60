using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The heroes lent to the player for a few days.</summary>
[MessagePackObject]
public sealed class TrialHeroOwned
{
    [Key(0), JsonProperty("l")]
    public List<TrialHeroInfo> listOwnedTrialHeroes = [];

    // A record read with its list nil owns no trial heroes.
    public TrialHeroInfo? GetTrialHero(string? heroCatalogId) =>
        listOwnedTrialHeroes?.Find(trial => trial.heroId == heroCatalogId);

    public bool HasTrialHero(string? heroCatalogId) => GetTrialHero(heroCatalogId) is not null;

    public bool IsActive(string? heroCatalogId) =>
        listOwnedTrialHeroes?.Exists(trial => trial.heroId == heroCatalogId && trial.endAt > UtcTime.Now) ?? false;
}

/// <summary>When one hero is on trial.</summary>
[MessagePackObject]
public sealed class TrialHeroInfo
{
    [Key(0), JsonProperty("hero")]
    public string heroId = "";

    [Key(1)]
    public DateTime startAt;

    [Key(2)]
    public DateTime endAt;

    [Key(3)]
    public int daysTrial;
}
