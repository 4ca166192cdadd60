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

    /// <summary>The item that a roll costs.</summary>
    [Key(8), JsonProperty("rq")]
    public string itemRequire = "ITEM_GACHA";

    [Key(9), JsonProperty("g")]
    public bool isGotToday;

    [Key(10), JsonProperty("c")]
    public int countRoll;

    [Key(11), JsonProperty("eg")]
    public bool isGotHighOnEvent;

    /// <summary>The piece that a roll may give.</summary>
    [Key(12), JsonProperty("ip")]
    public string itemPiece = "ITEM_GACHA_PIECE";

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
