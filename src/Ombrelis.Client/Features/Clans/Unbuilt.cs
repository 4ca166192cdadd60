namespace Ombrelis.Features.Clans;

// The legion war, which is still to come.
public static partial class ClientClanManager
{
    [Unbuilt]
    public static void OnReceiveClanLegionWarUpdateData(
        LegionWarUpdateMessageServer message,
        ClientDataPlayer player
    ) { }
}
