using System.Text;
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The magician's circus: daily boss battles, hat rolls and an exchange shop.</summary>
[MessagePackObject]
public sealed class EventMagicTrick : EventWindow
{
    const int DailyPurchases = 99;

    /// <summary>Every reward won from the hat, as gzipped JSON.</summary>
    [Key(3), JsonProperty("hr")]
    public byte[] historyReward = [];

    [Key(4), JsonProperty("rc")]
    public int rollCount;

    [Key(5), JsonProperty("le")]
    public List<ExchangeItem> listExchangeItem = [];

    /// <summary>Battle attempts left today.</summary>
    [Key(6), JsonProperty("cb")]
    public int changeBattle;

    [Key(7), JsonProperty("tr")]
    public DateTime timeReset;

    [Key(8), JsonProperty("cbt")]
    public int countBattle;

    [Key(9), JsonProperty("rw1")]
    public bool claimedReward1;

    [Key(10), JsonProperty("rw2")]
    public bool claimedReward2;

    /// <summary>Purchases of extra attempts left today.</summary>
    [Key(11), JsonProperty("bc")]
    public int changeBuy;

    public bool IsActivatingAndNotConcluded() => EventModel.IsInPlay(GameEventType.MagicTrick);

    public void Init(DateTime start, DateTime end, int cBattle)
    {
        Open(start, end);
        historyReward = [];
        changeBattle = cBattle;
        changeBuy = DailyPurchases;
        timeReset = UtcTime.Tomorrow;
    }

    /// <summary>Starts a new day if one has begun.</summary>
    public void Reset(int limitDaily)
    {
        if (!isActive || timeReset >= UtcTime.Now)
            return;
        timeReset = UtcTime.Tomorrow;
        ClearDay(limitDaily);
    }

    public void Refresh()
    {
        Close();
        historyReward = [];
        listExchangeItem = [];
        ClearDay(0);
    }

    public List<CustomItemReward> GetHistoryReward() => Json.Read<List<CustomItemReward>>(Unzip(historyReward)) ?? [];

    public void AddHistoryReward(List<CustomItemReward> rewards) =>
        historyReward = Zip(Json.Write(GetHistoryReward().Concat(rewards)));

    public static byte[] Zip(string text) =>
        Compression.CompressData(Encoding.UTF8.GetBytes(text), CompressionLevel.Optimal);

    public static string Unzip(byte[] bytes) =>
        bytes.Length == 0 ? "" : Encoding.UTF8.GetString(Compression.DecompressDataZlib(bytes));

    void ClearDay(int attempts)
    {
        changeBattle = attempts;
        changeBuy = DailyPurchases;
        countBattle = 0;
        claimedReward1 = claimedReward2 = false;
    }
}
