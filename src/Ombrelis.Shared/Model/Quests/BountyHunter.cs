/*
 * Keeps the normal and elite bounty boards with a progress count per rarity for each. Init fills
 * in missing parts, and the queries reach a board through Board, which treats a missing list as
 * empty. A quest with dispatch 0 is available; one that is dispatched becomes claimable when its
 * claim time arrives.
 */
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The two bounty boards. Quest type 0 is the normal board, any other the elite one.</summary>
public sealed class BountyHunter
{
    [JsonProperty("l")]
    public int level = 1;

    [JsonProperty("d")]
    public DateTime refreshAt;

    [JsonProperty("a")]
    public List<BountyQuest>? normalQuests;

    [JsonProperty("b")]
    public List<BountyQuest>? eliteQuests;

    [JsonProperty("n")]
    public Dictionary<ItemRarity, int>? progressNormal;

    [JsonProperty("e")]
    public Dictionary<ItemRarity, int>? progressElite;

    [JsonProperty("t")]
    public DateTime timeRefreshTeamQuest;

    [JsonProperty("cr")]
    public int countRefresh;

    [JsonProperty("tr")]
    public DateTime timeResetCountRefresh;

    [JsonProperty("cre")]
    public int countRefreshEpic;

    /// <summary>Creates whatever a new player's record still lacks.</summary>
    public void Init()
    {
        // Only null members are filled, so calling this again keeps existing quests and counts.
        progressNormal ??= NoProgress();
        progressElite ??= NoProgress();
        normalQuests ??= [];
        eliteQuests ??= [];

        static Dictionary<ItemRarity, int> NoProgress() =>
            Enum.GetValues<ItemRarity>().ToDictionary(rarity => rarity, _ => 0);
    }

    /// <summary>The heroes away on a board's quests; null when the board is empty.</summary>
    public List<string>? GetHeroesDispatched(int questType) =>
        Board(questType) is [_, ..] board ? [.. board.SelectMany(quest => quest.heroDispatched ?? [])] : null;

    public List<BountyQuest> GetQuestsAvailable(int questType) => Board(questType).FindAll(IsAvailable);

    public List<BountyQuest> GetQuestsCanClaim(int questType)
    {
        // Read once, so the whole board is judged at the same instant.
        var now = UtcTime.Now;
        return Board(questType).FindAll(quest => quest.IsClaimableAt(now));
    }

    public bool HasAnyQuestAvailable() => Board(0).Exists(IsAvailable) || Board(1).Exists(IsAvailable);

    static bool IsAvailable(BountyQuest quest) => quest.dispatch == 0;

    /// <summary>
    /// For a null list this returns a new empty one that is not stored, so anything added to it
    /// would be lost; call Init before adding quests.
    /// </summary>
    List<BountyQuest> Board(int questType) => (questType == 0 ? normalQuests : eliteQuests) ?? [];
}
