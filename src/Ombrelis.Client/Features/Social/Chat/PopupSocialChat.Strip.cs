namespace Ombrelis.Features.Social;

// The whisper strip, the notice settings, and keeping the newest line in view.
public sealed partial class PopupSocialChat
{
    /// <summary>Below this the whole list fits, so there is nothing to scroll to.</summary>
    const float TallList = 1600f;

    /// <summary>How close to the list's height its position must come for the list to settle at its end.</summary>
    const float NearTheEnd = 400f;

    public int currentIndexList => rows.Count;

    public void ToggleGlobalChange(bool on) => ChatManager.RecieveNotiGlobal = on;

    public void ToggleLocalChange(bool on) => ChatManager.RecieveNotiLocal = on;

    public void ToggleClanChange(bool on) => ChatManager.RecieveNotiClan = on;

    public void OnClickedSetting()
    {
        tgl_global.SetWithoutNotify(ChatManager.RecieveNotiGlobal);
        tgl_local.SetWithoutNotify(ChatManager.RecieveNotiLocal);
        tgl_clan.SetWithoutNotify(ChatManager.RecieveNotiClan);
        pnl_Setting.SetActive(!pnl_Setting.ActiveSelf);
    }

    /// <summary>The strip lists the open conversations; until one is picked, no room's lines show.</summary>
    public void OnChangeWhisperTab(bool on)
    {
        pnl_whisper.SetActive(on);
        if (!on)
            return;
        InitWhisperStrip();
        foreach (var row in rows.Shown)
            row.SceneObject.SetActive(false);
    }

    void InitWhisperStrip() =>
        contentWhisper.Show(
            [.. ChatManager.Messages.Keys.Where(room => room.channel == ChatChanel.WHISPER)],
            (entry, room) => entry.channelName = room
        );

    /// <summary>A conversation that has just begun joins the strip after those already open.</summary>
    public void InitWhisperChannel(ChannelName room)
    {
        if (contentWhisper.Shown.Any(entry => entry.channelName.roomName == room.roomName))
            return;
        contentWhisper.Add().channelName = room;
    }

    /// <summary>The newest lines of a room, oldest first.</summary>
    public void InitListChat(int maxAmount, List<ChatMessage>? list)
    {
        rows.Show((list ?? []).TakeLast(maxAmount).ToList(), ShowLine);
        AfterUnscaled(1f, ForceScrollToBot);
    }

    /// <summary>A row takes its line, then fits its bubble to it.</summary>
    static void ShowLine(UIChatComp row, ChatMessage message, int index)
    {
        row.Init();
        row.LoadContent(message, index);
        row.StartRoutine(row.ResizeBubble());
    }

    /// <summary>A list pulled to within its last stretch below its own height settles at its end.</summary>
    public void ScrolltoBot()
    {
        var (position, height) = (scroll.Offset.Y, scroll.Content.Height);
        if (position < height && height - position < NearTheEnd)
            scroll.VerticalPosition = 0f;
    }

    public void ForceScrollToBot()
    {
        if (scroll.Content.Height > TallList)
            scroll.VerticalPosition = 0f;
    }
}
