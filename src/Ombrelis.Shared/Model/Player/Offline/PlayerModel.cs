namespace Share.PlayFabShare.Models;

/// <summary>A player as held in memory alone, apart from any connection.</summary>
public class PlayerModel(string playFabId = "", string nickname = "", string? fbId = null, string? deviceId = null)
{
    public string playFabId = playFabId;
    public string nickName = nickname;
    public bool isPlayerMe;
    public string? fbId = fbId;
    public string? deviceId = deviceId;
    public string? country;
    public string? continent;
    public int avatarIdEquipped;
    public int avatarFrameEquipped;
    public PlayerStatistics statistics = new();
}

/// <summary>The local player as held in memory alone.</summary>
public sealed class PlayerMeModel : PlayerModel
{
    public UserAccountInfo userAccountInfo = new();
    public int playedDay;
    public PlayerCurrency currency = new();

    public PlayerMeModel() => isPlayerMe = true;

    public void ClearAllData() => (currency, statistics) = (new(), new());
}
