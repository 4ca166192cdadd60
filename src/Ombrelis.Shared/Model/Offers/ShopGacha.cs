using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>The gacha event: its prizes, the player's wish and today's purchases.</summary>
[MessagePackObject]
public sealed class ShopGacha
{
    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("rl")]
    public List<CustomItemReward> rewardListDefault = [];

    /// <summary>The prizes that go with each wish.</summary>
    [Key(3), JsonProperty("gl")]
    public Dictionary<string, List<CustomItemReward>> rewardListGacha = [];

    [Key(4), JsonProperty("wi")]
    public string? wishItem;

    [Key(5), JsonProperty("pk")]
    public List<int> packBought = [];

    [Key(6), JsonProperty("tr")]
    public DateTime timeResetDaily;

    [Key(7), JsonProperty("a")]
    public bool isActive;

    [JsonProperty("rq")]
    string rollItem = "ITEM_GACHA";

    /// <summary>The item that a roll costs. It travels, but what arrives is read as a text and dropped.</summary>
    [Key(8), JsonIgnore]
    public string itemRequire
    {
        get => rollItem;
        set { }
    }

    [Key(9), JsonProperty("g")]
    public bool isGotToday;

    [Key(10), JsonProperty("c")]
    public int countRoll;

    [Key(11), JsonProperty("eg")]
    public bool isGotHighOnEvent;

    [JsonProperty("ip")]
    string pieceItem = "ITEM_GACHA_PIECE";

    /// <summary>The piece that a roll may give. It travels and is dropped on arrival like <see cref="itemRequire"/>.</summary>
    [Key(12), JsonIgnore]
    public string itemPiece
    {
        get => pieceItem;
        set { }
    }

    [Key(13), JsonProperty("ep")]
    public bool isAutoRollEndEvent = true;

    public void InitWishItem(string? itemId) => wishItem = itemId;

    public void InitRewardList(List<CustomItemReward> defaults, Dictionary<string, List<CustomItemReward>> byWish) =>
        (rewardListDefault, rewardListGacha) = (defaults, byWish);

    public bool IsPackAvailable(int packId) => !packBought.Contains(packId);

    /// <summary>Notes today's purchase of a pack. False if it was bought already.</summary>
    public bool SetBuyPack(int packId)
    {
        if (!IsPackAvailable(packId))
            return false;
        packBought.Add(packId);
        return true;
    }

    /// <summary>Puts the packs and the daily item back on offer if a new day of the event has begun.</summary>
    public void ResetPackIAP()
    {
        var now = UtcTime.Now;
        if (!isActive || now > endDate || now < timeResetDaily)
            return;
        timeResetDaily = UtcTime.Tomorrow;
        packBought = [];
        isGotToday = false;
    }

    public void Refresh()
    {
        startDate = endDate = timeResetDaily = default;
        InitRewardList([], []);
        wishItem = null;
        packBought = [];
        isActive = isGotToday = isGotHighOnEvent = false;
        countRoll = 0;
    }
}
