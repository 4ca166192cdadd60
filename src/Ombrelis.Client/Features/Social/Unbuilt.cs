namespace Ombrelis.Features.Social;

// What the summon screens hand to the share dialog until it lands.
[Unbuilt]
public sealed partial class PopupShareFB
{
    public enum Type
    {
        Share1 = 0,
        Share10 = 1,
    }

    public sealed class Param
    {
        public Type type;
        public List<ConfigHeroRecord> heroes = [];
    }
}

public static partial class ClientWhisperManager
{
    /// <summary>The other player has blocked the conversation with the player.</summary>
    [Unbuilt]
    public static bool IsBlockedByReceiver(string? playerId) => false;
}
