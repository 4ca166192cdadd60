/*
 * Holds message names taken from the identifiers through nameof, so renaming a constant also
 * changes the text that listeners must match.
 */
namespace DRAV.GameDefine;

/// <summary>What the comeback-friend event listens to.</summary>
public static class EventComebackMessage
{
    public const string OnSendFriendRequest = nameof(OnSendFriendRequest);
    public const string OnUnfriendRequest = nameof(OnUnfriendRequest);
    public const string OnBlockFriendRequest = nameof(OnBlockFriendRequest);
    public const string OnApproveFriendRequest = nameof(OnApproveFriendRequest);
}
