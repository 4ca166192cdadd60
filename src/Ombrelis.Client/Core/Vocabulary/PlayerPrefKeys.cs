/*
 * Names the keys under which preferences are stored on the device. All but the first take their
 * text from the identifier through nameof, so a rename in code also changes the key, and a value
 * saved earlier is no longer found. To rename an identifier, keep its old text as a literal.
 */
namespace DRAV.GameDefine;

/// <summary>Keys of local preferences. They are on players' disks, so they never change.</summary>
public static class PlayerPrefKeys
{
    /// <summary>
    /// The text differs from the identifier, so nameof here would yield another key.
    /// </summary>
    public const string TestCustomID = "CustomID";
    /// <summary>
    /// One letter away from the text of TestCustomID, yet a separate key.
    /// </summary>
    public const string CustomUID = nameof(CustomUID);
    public const string UseLoginUID = nameof(UseLoginUID);
    public const string LocalOndemandLoaded = nameof(LocalOndemandLoaded);
    public const string X2Speed = nameof(X2Speed);
    public const string X3Speed = nameof(X3Speed);
    public const string retryCampaign = nameof(retryCampaign);
    public const string retryTower = nameof(retryTower);
    public const string retryArena = nameof(retryArena);
    public const string retryDungeon = nameof(retryDungeon);
    /// <summary>
    /// The odd spelling is part of the stored key and has to stay.
    /// </summary>
    public const string NotiBoutny = nameof(NotiBoutny);
    public const string AutoSearchCollectKey = nameof(AutoSearchCollectKey);
    public const string ClanWarNotiChat = nameof(ClanWarNotiChat);
    public const string NotiSummonGem = nameof(NotiSummonGem);
    public const string VipPackLevelProductId = nameof(VipPackLevelProductId);
    public const string VipPackItem = nameof(VipPackItem);
    public const string WishPack = nameof(WishPack);
    public const string PersonalOfferIndexPack = nameof(PersonalOfferIndexPack);
    public const string TestLocalFormation = nameof(TestLocalFormation);
    public const string SplashScreenSaved = nameof(SplashScreenSaved);
    public const string SplashScreenName = nameof(SplashScreenName);
    public const string RateGame_Shown = nameof(RateGame_Shown);
    public const string RateGame_Rated = nameof(RateGame_Rated);
    public const string RateGame_CancelTime = nameof(RateGame_CancelTime);
    public const string RateGame_NotRateDays = nameof(RateGame_NotRateDays);
    public const string RateGame_Declined = nameof(RateGame_Declined);
    public const string RateGame_Version = nameof(RateGame_Version);
}
