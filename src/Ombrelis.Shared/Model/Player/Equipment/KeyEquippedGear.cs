/*
 * Records which hero holds which item, in dictionaries with string keys. Lookups by key are
 * direct, while lookups by a held id go through FindHolding, which scans the rows. An artifact can
 * appear both in a hero's gear row and in the artifact's row of holders; the setters here write
 * one of them and leave the other as it was. Rune calls pass on to RuneItemEquipment, which owns
 * that state.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>Which hero wears which gear, artifact, skin and runes, all by instance id.</summary>
public sealed class KeyEquippedGear
{
    /// <summary>
    /// By hero instance id. A row may be null, so the scans below test the value before they read
    /// its slots.
    /// </summary>
    [JsonProperty("0")]
    public Dictionary<string, EquippedGears?> EquippedOfHeroes = [];

    /// <summary>By the artifact's item id.</summary>
    [JsonProperty("1")]
    public Dictionary<string, HeroEquipedArtifact?> EquipedArtifactOfHero = [];

    [JsonProperty("2")]
    public Dictionary<string, string> EquippedSkin = [];

    [JsonProperty("3")]
    public RuneItemEquipment RuneItemEquipment = new();

    /// <summary>
    /// Null means that the hero has no row or a null one. Otherwise this is the stored row itself,
    /// so setting a slot on it changes the record.
    /// </summary>
    public EquippedGears? GetEquippedGearsOfHero(string heroInstanceId) =>
        EquippedOfHeroes.GetValueOrDefault(heroInstanceId);

    public void SetEquippedGearsOfHero(string heroInstanceId, EquippedGears? gears) =>
        SetOrRemove(EquippedOfHeroes, heroInstanceId, gears);

    /// <summary>
    /// A null id is never equipped: Contains rejects it, so no row matches and the owner is null.
    /// </summary>
    public bool IsEquipped(string? gearInstanceId) => FindOwnerHero(gearInstanceId) != null;

    public EquippedGears? FindEquippedGears(string? gearInstanceId) =>
        FindHolding(EquippedOfHeroes, gearInstanceId).Value;

    public string? FindOwnerHero(string? gearInstanceId) => FindHolding(EquippedOfHeroes, gearInstanceId).Key;

    /// <summary>
    /// Without an argument no hero is left out, because a dictionary key cannot be null. Free slots
    /// are skipped and repeated ids collapse into one.
    /// </summary>
    public HashSet<string> GetALLEquippedGears(string? excludeOwnerHeroInstanceId = null) =>
        [
            .. EquippedOfHeroes
                .Where(hero => hero.Key != excludeOwnerHeroInstanceId)
                .SelectMany(hero => hero.Value?.Filled ?? []),
        ];

    public string GetSkinEquippedByHero(string heroInstanceId) => EquippedSkin.GetValueOrDefault(heroInstanceId) ?? "";

    public void SetSkinEquippedByHero(string heroInstanceId, string skinInstanceId) =>
        EquippedSkin[heroInstanceId] = skinInstanceId;

    public HeroEquipedArtifact? GetHeroEquipedArtifact(string artifactItemId) =>
        EquipedArtifactOfHero.GetValueOrDefault(artifactItemId);

    public void SetEquipArtifactByHero(string artifactItemId, HeroEquipedArtifact? holders) =>
        SetOrRemove(EquipedArtifactOfHero, artifactItemId, holders);

    /// <summary>
    /// Searches by hero, not by artifact. If several artifacts list the hero, only the first row
    /// met is returned.
    /// </summary>
    public HeroEquipedArtifact? FindHeroEquipedArtifact(string heroInstanceId) =>
        FindHolding(EquipedArtifactOfHero, heroInstanceId).Value;

    /// <summary>
    /// Returns the hero's whole gear row, as long as the artifact's id lies in any of its slots.
    /// </summary>
    public EquippedGears? FindEquipedArtifactByHeroId(string heroInstanceId, string artifactInstanceId) =>
        GetEquippedGearsOfHero(heroInstanceId) is { } gears && gears.Contains(artifactInstanceId) ? gears : null;

    /// <summary>
    /// A slot outside the row, negative or too high, gives null instead of an exception.
    /// </summary>
    public string? FindOwnerArtfactSlot(string artifactItemId, int slot) =>
        GetHeroEquipedArtifact(artifactItemId)?.Equips.ElementAtOrDefault(slot);

    /// <summary>
    /// The hero's slot among the holders; -1 when the artifact has no record, -2 when the hero is not in it.
    /// </summary>
    public int GetSlotEquipedArtifactByHero(string artifactItemId, string heroInstanceId) =>
        GetHeroEquipedArtifact(artifactItemId)?.GetIndex(heroInstanceId) switch
        {
            null => -1,
            < 0 => -2,
            { } slot => slot,
        };

    public HashSet<string> GetAllEquipHeroByArtifactItemId(string artifactItemId) =>
        [.. GetHeroEquipedArtifact(artifactItemId)?.Filled ?? []];

    /// <summary>
    /// Replaces the whole dictionary and keeps the caller's instance, so later changes to that
    /// instance show up here.
    /// </summary>
    public void UpdateListSuggestion(Dictionary<int, List<string>> groups) => RuneItemEquipment.listSuggestion = groups;

    /// <summary>
    /// For a hero with runes this is the stored dictionary. For a hero without a record it is a new
    /// empty one, and what is added to it is not kept.
    /// </summary>
    public Dictionary<int, string?[]> GetRunesEquippedByHero(string heroInstanceId) =>
        RuneItemEquipment.GetRunesEquippedByHero(heroInstanceId);

    public void SetRuneEquippedByHero(string heroInstanceId, int position, string? runeItemId) =>
        RuneItemEquipment.SetRuneEquippedByHero(heroInstanceId, position, runeItemId);

    public void RemoveRuneEquippedByHero(string heroInstanceId) =>
        RuneItemEquipment.RemoveRuneEquippedByHero(heroInstanceId);

    public void RemoveRuneEquipped(string runeItemId) => RuneItemEquipment.RemoveRuneEquipped(runeItemId);

    public bool HasRuneEquipped(string runeItemId) => RuneItemEquipment.HasRuneEquipped(runeItemId);

    /// <summary>The hero who carries the rune, or the empty text.</summary>
    public string FindHeroEquippedRuneBy(string runeInstanceId) =>
        RuneItemEquipment.EquippedRune.FirstOrDefault(hero => hero.Value.Contains(runeInstanceId)).Key ?? "";

    /// <summary>
    /// When nothing matches, FirstOrDefault returns a pair whose key and value are both null; the
    /// callers rely on that for their "not found" result.
    /// </summary>
    static KeyValuePair<string, T?> FindHolding<T>(Dictionary<string, T?> rows, string? instanceId)
        where T : EquipSlots => rows.FirstOrDefault(row => row.Value?.Contains(instanceId) == true);

    /// <summary>
    /// Setting null deletes the entry, so a cleared hero or artifact leaves no empty row behind.
    /// </summary>
    static void SetOrRemove<T>(Dictionary<string, T?> rows, string key, T? row)
        where T : EquipSlots
    {
        if (row == null)
            rows.Remove(key);
        else
            rows[key] = row;
    }
}
