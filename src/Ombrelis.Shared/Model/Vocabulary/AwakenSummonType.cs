/// <summary>One awakening summon, or ten.</summary>
public enum AwakenSummonType
{
    AWAKEN_SCROLL,
    AWAKEN_SCROLL_PACK10,
}
