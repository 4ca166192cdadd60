namespace Ombrelis.Features.Social;

/// <summary>Keeps the heroes that friends lend.</summary>
public static partial class MercenaryManager
{
    [Unbuilt]
    public static int GetHighestHeroLevel() => 1;

    [Unbuilt]
    public static List<HeroGearInfo>? GetHeroGearsEquipped(RentMercenarySlot slot) => null;

    [Unbuilt]
    public static void FetchShareHeroes(Action? callback, bool showLoading, bool showTimeOut) { }

    [Unbuilt]
    public static void ClearAll() { }
}
