namespace Ombrelis.Features.Social;

// The emote picker and the slide between the room's lines and the list of rooms.
public sealed partial class PopupSocialChat
{
    const float RiseSeconds = 0.4f;

    public float emoteDelayTime = 3f;

    bool isnotSet = true;
    Vector2 BottomLocalPos;

    public bool IsEmotePickerOpen => emotePanel.ActiveSelf;

    // Return sends the typed line whenever the popup shows, whether or not the input has the keyboard.
    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Enter))
            OnSubmitMessage();
    }

    void FillEmotes()
    {
        EmotePicker.Fill(emotes, OnEmoteClick);
        emoteScrollView.NormalizedPosition = new(0f, 1f);
    }

    /// <summary>An emote goes to the room at once, and the picker closes behind it.</summary>
    public void OnEmoteClick(int emoteId)
    {
        if (!pauses.EmoteMayGo(this, emoteDelayTime))
            return;
        CreateChatRequest("", emoteId);
        toggle_emote.IsOn = false;
    }

    /// <summary>The input bar rises over the picker, with the room dimmed behind it; closing lowers it again.</summary>
    public void OnEmoteToggleChange(bool on)
    {
        if (isnotSet)
        {
            BottomLocalPos = Bottom.AnchoredPosition;
            isnotSet = false;
        }
        dim_Emote.SetActive(on);
        emotePanel.SetActive(on);
        Bottom.KillTweens();
        Bottom.TweenAnchoredPosition(BottomLocalPos + new Vector2(0f, on ? EmoteRise : 0f), RiseSeconds);
    }

    public void onBackgroundClick()
    {
        if (toggle_emote.IsOn)
            toggle_emote.IsOn = false;
    }

    /// <summary>Slides the list of rooms in over the room's lines, turning its button a quarter, or slides it away.</summary>
    public void OnClickedToggleChannelChats(bool show)
    {
        if (toggle_emote.IsOn)
            toggle_emote.IsOn = false;
        Rooms.Toggle(show);
    }

    RoomListSlide Rooms => new(tgl_channel, pnlChat, mask, pnl_channel);

    /// <summary>The list of rooms waits off to the left, the lines in their place and the input bar at rest.</summary>
    void RestInputArea()
    {
        toggle_emote.SetWithoutNotify(false);
        dim_Emote.SetActive(false);
        emotePanel.SetActive(false);
        Rooms.Rest();
        Bottom.KillTweens();
        if (!isnotSet)
            Bottom.AnchoredPosition = BottomLocalPos;
    }
}
