using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>One line of the clan's log: when, and what happened.</summary>
public sealed partial class UIClanLogItemComp : View
{
    ClanCommonMessage? data;

    public void LoadUI(ClanCommonMessage entry)
    {
        data = entry;
        txtContent.Value = MakeText(entry);
    }

    /// <summary>The line of an entry: its time on the twelve-hour clock, then what happened.</summary>
    public static string MakeText(ClanCommonMessage entry)
    {
        var time = UtcTime.ConvertFromUnixTimestamp(entry.createAt).ToString("hh:mm:ss", CultureInfo.InvariantCulture);
        var detail = entry.sysMsg
            is EClanSystemMessage.PLAYER_JOIN_CLAN
                or EClanSystemMessage.PLAYER_LEFT_CLAN
                or EClanSystemMessage.PLAYER_BE_KICKED
            ? entry.ToChatMessage().textMessage?.Split(';').ElementAtOrDefault(1)
            : entry.customData;
        return $"<color=#ffffff>{time}</color><color=#ffffff>{GameUtils.GetClanSystemMessage(entry.sysMsg, detail)}</color>";
    }
}
