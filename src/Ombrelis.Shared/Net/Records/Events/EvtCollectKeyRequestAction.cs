namespace Share.APIServer.Request;

/// <summary>What the player does in the key dungeon.</summary>
public enum EvtCollectKeyRequestAction
{
    USE_KEY,
    SELECT_REWARD,
    INIT,
    MOVE_NEXT_FLOOR,
    AUTO_SEARCH,
}
