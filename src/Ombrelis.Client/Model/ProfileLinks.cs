namespace Ombrelis.Model;

/// <summary>The profile's part in the sign-ins, which only the game can start.</summary>
public static class ProfileLinks
{
    extension(PFProfile profile)
    {
        /// <summary>
        /// A player who linked Google before the game signed in with Play Games is moved on to Play Games, which then
        /// signs in wherever the Google account did.
        /// </summary>
        public void OnCheckLinedAccountGooglePlay()
        {
            if (profile.IsLinkedGoogle && !profile.IsLinkedGooglePlayGames)
                PlayFabAuthService.Instance.HandlerLinkGooglePlayGames(profile.playfabId ?? "");
        }
    }
}
