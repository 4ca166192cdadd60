using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A quest's progress, kept as a few numbers because a player has hundreds.</summary>
[JsonConverter(typeof(QuestConverter))]
public sealed class Quest
{
    public const int ID = 0;
    public const int DONE = 1;
    public const int IS_CLAIMED = 2;
    public const int CREATE_HOURS = 3;
    public const int LENGTH = 4;

    public Quest(int[] data) => Data = data;

    public int[] Data { get; private set; }

    public int Id
    {
        get => Data[ID];
        set => Data[ID] = value;
    }

    public int Done
    {
        get => Data[DONE];
        set => Data[DONE] = value;
    }

    public bool IsClaimed
    {
        get => Data[IS_CLAIMED] == 1;
        set => Data[IS_CLAIMED] = value ? 1 : 0;
    }

    /// <summary>When the quest was handed out, in hours since 2020; 0 for a quest that does not say.</summary>
    public int CreateHours => Data.ElementAtOrDefault(CREATE_HOURS);

    public static Quest Make(int questId) => new([questId, 0, 0, UtcTime.HoursFromBegin2020]);

    /// <summary>Overwrites the leading numbers and keeps any beyond them.</summary>
    public void FillNewData(int[] newData)
    {
        if (Data.Length < newData.Length)
            Data = new int[newData.Length];
        newData.CopyTo(Data, 0);
    }
}
