/*
 * Wraps three numbers in named properties, so that only the array is serialized and the constants
 * fix each number's place in it.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A colosseum quest's id, progress and claimed mark.</summary>
[MessagePackObject]
public sealed class ColosseumQuest
{
    public const int ID = 0;
    public const int DONE = 1;
    public const int IS_CLAIMED = 2;
    public const int LENGTH = 3;

    [Key(0), JsonProperty("0")]
    public int[] data = new int[LENGTH];

    [IgnoreMember]
    public int Id
    {
        get => data[ID];
        set => data[ID] = value;
    }

    [IgnoreMember]
    public int Done
    {
        get => data[DONE];
        set => data[DONE] = value;
    }

    [IgnoreMember]
    public bool IsClaimed
    {
        get => data[IS_CLAIMED] == 1;
        set => data[IS_CLAIMED] = value ? 1 : 0;
    }

    /// <summary>
    /// Returns a Quest, not a ColosseumQuest; with only three numbers, its CreateHours reads as 0.
    /// </summary>
    public static Quest Make(int questId) => new([questId, 0, 0]);
}
