using MessagePack;

namespace Share.APIServer.Request;

/// <summary>The state of the legion war changed. It travels as packed JSON until <see cref="DecompressData"/>.</summary>
[MessagePackObject(SuppressSourceGeneration = true), Command(NetAPICommand.CLAN_MSG_LEGION_WAR_UPDATE)]
public sealed class LegionWarUpdateMessageServer : INetData, INetServerMessage
{
    [Key(0)]
    public byte[]? dataBytes;

    [IgnoreMember]
    public ClanLegionWar? legionWar;

    [IgnoreMember]
    public ClanLegionWarBattleData? clanBattleData;

    /// <summary>The reader's: the frame's own header replaces this empty one.</summary>
    public LegionWarUpdateMessageServer()
        : base(DeclaredHeader<LegionWarUpdateMessageServer>(ENetType.MESSAGE)) => Header = new RequestHeader();

    public LegionWarUpdateMessageServer(ClanLegionWar? legionWar, ClanLegionWarBattleData? clanBattleData)
        : base(DeclaredHeader<LegionWarUpdateMessageServer>(ENetType.MESSAGE)) =>
        dataBytes = WhisperHelper.ZipJson(new DataLegionWarRaw(legionWar, clanBattleData));

    public void DecompressData()
    {
        if (WhisperHelper.UnzipJson<DataLegionWarRaw>(dataBytes) is { } content)
            (legionWar, clanBattleData) = content;
    }

    sealed record DataLegionWarRaw(ClanLegionWar? legionWar, ClanLegionWarBattleData? clanBattleData);
}
