namespace PlayFabCustom;

/// <summary>The backend's sign-in calls.</summary>
public static partial class PFAuthManager
{
    /// <summary>What every sign-in and every reconnection fetches of the player.</summary>
    public static GetPlayerCombinedInfoRequestParams loginInfoRequestParams { get; } =
        new()
        {
            GetPlayerProfile = true,
            GetPlayerStatistics = true,
            GetTitleData = true,
            GetUserAccountInfo = true,
            GetUserData = true,
            GetUserInventory = true,
            GetUserReadOnlyData = true,
            GetUserVirtualCurrency = true,
            ProfileConstraints = new()
            {
                ShowAvatarUrl = true,
                ShowContactEmailAddresses = true,
                ShowCreated = true,
                ShowDisplayName = true,
                ShowLinkedAccounts = true,
                ShowLocations = true,
                ShowStatistics = true,
            },
        };
}
