/*
 * Gathers a whole legion war into one object that is sent as a single block of bytes, with
 * CompressData and DecompressData as the two ends of the same WhisperHelper format.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>The boards, logs and state of a legion war. It travels as packed JSON.</summary>
[MessagePackObject]
public sealed class DataFetchLegionWar
{
    [Key(0)]
    public Dictionary<int, List<ClanLeaderboard>>? groupBoardData;

    [Key(1)]
    public Dictionary<string, ClanLegionWarBattleData>? legionWarLog;

    [Key(2)]
    public Dictionary<int, List<ClanLegionWarBattleData>>? playOffBoardData;

    [Key(3)]
    public ClanLegionWar? legionWar;

    [Key(4)]
    public Dictionary<int, List<List<string>>>? matchingListGroup;

    /// <summary>
    /// Static, since no instance exists before the bytes are read. The result may be null, so test
    /// it before reaching for a board.
    /// </summary>
    public static DataFetchLegionWar? DecompressData(byte[]? bytes) =>
        WhisperHelper.UnzipJson<DataFetchLegionWar>(bytes);

    public byte[] CompressData() => WhisperHelper.ZipJson(this);
}
