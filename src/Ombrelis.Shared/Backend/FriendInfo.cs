namespace Ombrelis.Backend;

/// <summary>An entry of the friend list. Its tags say how the two players stand to each other.</summary>
public sealed class FriendInfo
{
    public string FriendPlayFabId = "";
    public string? TitleDisplayName;
    public List<string>? Tags;
    public PlayerProfileModel? Profile;
}
