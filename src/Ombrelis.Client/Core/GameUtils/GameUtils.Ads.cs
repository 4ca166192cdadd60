namespace Ombrelis.Core;

public static partial class GameUtils
{
    /// <summary>Shows a screen's free button while its video reward can be had, with the ads icon unless the player skips videos.</summary>
    public static void CheckActiveAds(
        ClientDataPlayer player,
        AdsPlacement placement,
        SceneObject? btnFree,
        SceneObject? iconAds
    ) =>
        Log.Guard(() =>
        {
            var showAds = DVFirebaseAPI.ShowsAds;
            Log.Info($"showAds = {showAds}");
            if (!showAds || !IronSourceAPI.HasVideoFor(placement))
            {
                btnFree.OrNull()?.SetActive(false);
                iconAds.OrNull()?.SetActive(false);
            }
            else if (player.Data.KeyReward.AdsReward.IsUsedUp(placement) is { } isUsedUp)
            {
                btnFree.OrNull()?.SetActive(!isUsedUp);
                if (!isUsedUp)
                    iconAds.OrNull()?.SetActive(!player.Data.HasBoughtMonthlyCardPlus());
            }
        });
}
