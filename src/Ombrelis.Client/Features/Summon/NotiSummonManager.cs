namespace Ombrelis.Features.Summon;

/// <summary>Keeps the news of other players' lucky summons.</summary>
public sealed partial class NotiSummonManager : Singleton<NotiSummonManager>
{
    [Unbuilt]
    public static void OnReceiveNotiSummon(FetchNotiSummonFromServer message, ClientDataPlayer player) { }
}
