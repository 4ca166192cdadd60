namespace Share.APIServer.Request;

/// <summary>The player's switches that the server keeps.</summary>
public enum SettingCommonType
{
    NONE,
    AUTORETIRE,
    AUTOGACHAEVENT,
    AUTO_RECYCLE_RUNE_DIVINE_EPIC,
    AUTO_RECYCLE_RUNE_DIVINE_LEGEND,
    AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL,
}
