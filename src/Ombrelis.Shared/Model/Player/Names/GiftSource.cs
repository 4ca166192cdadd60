namespace Share.PlayFabShare.Models;

/// <summary>Why the server granted a gift.</summary>
public enum GiftSource
{
    ACCOUNT_LEVEL_UP = 1,
    VIP_LEVEL_UP = 2,
}
