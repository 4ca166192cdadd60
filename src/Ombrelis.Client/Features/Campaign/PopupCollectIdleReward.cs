namespace Ombrelis.Features.Campaign;

/// <summary>What the heroes gathered while the player was away.</summary>
public sealed partial class PopupCollectIdleReward
{
    [Unbuilt]
    public static void SendCollectRequest(bool showDialog) => UIManager.ShowNotAvailableYet();
}
