namespace Ombrelis.Features.Social;

/// <summary>One line of chat: who said it, when, and what; the player's own lines stand on the right.</summary>
public sealed partial class UIChatComp : View
{
    ChatMessage? _message;

    public void LoadContent(ChatMessage message, int index)
    {
        _message = message;
        var mine = message.playerId == ServerAPINetwork.GetPlayerMe()?.PlayerId;
        txt_user_name.Value = string.IsNullOrEmpty(message.playerName)
            ? Localization.Get("UI_NEW_PLAYER")
            : message.playerName;
        txt_content.Value = message.emote > 0 ? Localization.Get("UI_CHAT_EMOTE") : message.textMessage ?? "";
        txt_sent_time.Value = GetStringRestrictedTimeSpan(UtcTime.CurrentSeconds - message.createAt);
        avatarComp.RenderUserAvatar(message.avatar, true, message.frame, message.playerId, message.playerServer);
        pnlAvatar.SetActive(!mine);
        img_bg_content.Style = mine ? Plates.Paper : Plates.Card;
        txt_content.Color = mine ? Palette.PaperText : Color.White;
    }

    /// <summary>How long ago, in the largest whole unit.</summary>
    public static string GetStringRestrictedTimeSpan(long seconds) =>
        seconds switch
        {
            < 60 => Localization.Get("UI_CHAT_JUST_NOW"),
            < 3600 => Localization.Format("UI_CHAT_MINUTES_AGO", seconds / 60),
            < 86400 => Localization.Format("UI_CHAT_HOURS_AGO", seconds / 3600),
            _ => Localization.Format("UI_CHAT_DAYS_AGO", seconds / 86400),
        };
}
