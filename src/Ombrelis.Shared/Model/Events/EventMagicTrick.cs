using System.IO.Compression;
using System.Text;
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities.Event;

/// <summary>The magician's circus: daily boss battles, hat rolls and an exchange shop.</summary>
[MessagePackObject(SuppressSourceGeneration = true)]
public sealed class EventMagicTrick
{
    const int DailyPurchases = 99;
    const int CopyBlock = 4096;

    [Key(0), JsonProperty("sd")]
    public DateTime startDate;

    [Key(1), JsonProperty("ed")]
    public DateTime endDate;

    [Key(2), JsonProperty("ac")]
    public bool isActive;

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
        (startDate, endDate, isActive) = (start, end, true);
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
        (startDate, endDate, isActive) = (default, default, false);
        historyReward = [];
        listExchangeItem = [];
        ClearDay(0);
    }

    public List<CustomItemReward> GetHistoryReward() => Json.Read<List<CustomItemReward>>(Unzip(historyReward)) ?? [];

    public void AddHistoryReward(List<CustomItemReward> rewards) =>
        historyReward = Zip(Json.Write(GetHistoryReward().Concat(rewards)));

    /// <summary>Copies what the source holds into the destination, a block at a time, to its end.</summary>
    public static void CopyTo(Stream source, Stream destination)
    {
        var block = new byte[CopyBlock];
        for (int count; (count = source.Read(block, 0, CopyBlock)) > 0; )
            destination.Write(block, 0, count);
    }

    public static byte[] Zip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            CopyTo(new MemoryStream(Encoding.UTF8.GetBytes(text)), gzip);
        return packed.ToArray();
    }

    // Unpacked through the shared reader, which copies the same way but stops at a size no history reaches and refuses
    // a stream cut short.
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
