/*
 * Keeps two separate sets of data: the runes each hero carries and the suggestion group each hero
 * is sorted into. Rune changes find or create the hero's EquippedRunes and leave the choice of
 * slot to it. AddSuggestionHero removes a hero from the groups before adding it to one. Changing
 * either set does not touch the other.
 */
using Newtonsoft.Json;

namespace Share.PlayFabShare.Models;

/// <summary>
/// The runes that each hero carries, and the three groups that heroes are sorted into for suggestions.
/// </summary>
public sealed class RuneItemEquipment
{
    const int SuggestionGroups = 3;

    [JsonProperty("0")]
    public Dictionary<int, List<string>> listSuggestion = new()
    {
        [0] = [],
        [1] = [],
        [2] = [],
    };

    [JsonProperty("1")]
    public Dictionary<string, EquippedRunes> EquippedRune = [];

    public Dictionary<int, string?[]> GetRunesEquippedByHero(string heroInstanceId) =>
        EquippedRune.GetValueOrDefault(heroInstanceId)?.equips ?? [];

    public void RemoveRuneEquippedByHero(string heroInstanceId) => EquippedRune.Remove(heroInstanceId);

    /// <summary>
    /// Position 4 means group 1, slot 1. If group 1 is in use and its slot 0 is free, the rune goes
    /// to slot 0; if the group is full, it replaces slot 1. Position 9 means group 3, which is
    /// ignored, though the hero's record has been created by then.
    /// </summary>
    public void SetRuneEquippedByHero(string heroInstanceId, int position, string? runeItemId)
    {
        if (!EquippedRune.TryGetValue(heroInstanceId, out var runes))
            EquippedRune[heroInstanceId] = runes = new();
        runes.SetFirstNull(position, runeItemId);
    }

    /// <summary>
    /// Slots become null in place, so the other runes keep their positions and the hero's record
    /// stays.
    /// </summary>
    public void RemoveRuneEquipped(string runeItemId)
    {
        foreach (var runes in EquippedRune.Values)
            runes.UnEquipped(runeItemId);
    }

    public bool HasRuneEquipped(string runeItemId) => EquippedRune.Values.Any(runes => runes.Contains(runeItemId));

    /// <summary>By hero, every slot of every group in use, the free ones too.</summary>
    public Dictionary<string, List<string?>> GetListHeroEquipRune() =>
        EquippedRune
            .Where(hero => hero.Value.equips.Count > 0)
            .ToDictionary(hero => hero.Key, hero => hero.Value.equips.Values.SelectMany(runes => runes).ToList());

    /// <summary>Whether no hero is in a suggestion group.</summary>
    public bool IsEmpty() => listSuggestion.Values.All(heroes => heroes.Count == 0);

    public void AddSuggestionHero(string heroInstanceId, int index)
    {
        // Checked before the removal below, so a bad index leaves the hero in its present group.
        if (index is < 0 or >= SuggestionGroups)
            return;

        RemoveSuggestionHero(heroInstanceId);
        // The dictionary can be replaced or loaded without all three keys, so a missing group is
        // created when first needed.
        if (!listSuggestion.TryGetValue(index, out var heroes))
            listSuggestion[index] = heroes = [];
        // List.Remove takes out one occurrence, so this test matters when the list held the hero
        // more than once.
        if (!heroes.Contains(heroInstanceId))
            heroes.Add(heroInstanceId);
    }

    public void RemoveSuggestionHero(string heroInstanceId)
    {
        foreach (var heroes in listSuggestion.Values)
            heroes.Remove(heroInstanceId);
    }

    /// <summary>
    /// The fallback is -1 because 0 is a valid group.
    /// </summary>
    public int GetIndexGroupSuggestion(string heroInstanceId) =>
        listSuggestion
            .Where(group => group.Value.Contains(heroInstanceId))
            .Select(group => group.Key)
            .FirstOrDefault(-1);
}
