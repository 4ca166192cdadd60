namespace Ombrelis.Features.Social;

/// <summary>Keeps the heroes that friends lend.</summary>
public static partial class MercenaryManager
{
    /// <summary>One record per friend who lends heroes, from the last fetch that succeeded, in the server's order.</summary>
    public static List<ClientDataPlayer> Owners { get; } = [];

    /// <summary>The lender with that backend id, if the last fetch brought one.</summary>
    public static ClientDataPlayer? FindPlayer(string playerId) => Owners.Find(owner => owner.PlayerId == playerId);

    [Unbuilt]
    public static int GetHighestHeroLevel() => 1;

    [Unbuilt]
    public static List<HeroGearInfo>? GetHeroGearsEquipped(RentMercenarySlot slot) => null;

    [Unbuilt]
    public static void FetchShareHeroes(Action? callback, bool showLoading, bool showTimeOut) { }

    [Unbuilt]
    public static void ClearAll() { }

    /// <summary>Makes the next fetch of friends' heroes ask the server, whatever it holds.</summary>
    [Unbuilt]
    public static void ForceDownloadInNextFetch() { }
}
