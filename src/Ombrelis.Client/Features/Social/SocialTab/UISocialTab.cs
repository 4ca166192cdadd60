namespace Ombrelis.Features.Social;

/// <summary>
/// The menu's social page: the clan, friend and chat pages under three tabs. It reopens the page that was open when
/// it was left, and steps out of the way while a team is being set up or a replay runs.
/// </summary>
public sealed partial class UISocialTab : View
{
    public enum UITab
    {
        Clan = 0,
        Friend = 1,
        Chat = 2,
    }

    CanvasGroup? canvas;
    UIChatTab? _chatTabComponent;
    SceneObject? cachedActiveTab;

    UIChatTab? chatTabComponent => _chatTabComponent ??= ChatTab.GetComponent<UIChatTab>();

    public void ToggleClan() => listToggleUIContent[(int)UITab.Clan].IsOn = true;

    public void ToggleFriend() => listToggleUIContent[(int)UITab.Friend].IsOn = true;

    public void ToggleChat() => listToggleUIContent[(int)UITab.Chat].IsOn = true;

    /// <summary>Fades the page in or out; the page itself stays where it is.</summary>
    public new void SetActive(bool active)
    {
        if (canvas is not null)
            (canvas.Alpha, canvas.Interactable, canvas.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (active)
            OnTabEnable();
        else
            OnTabDisable();
    }

    protected override void OnCreate()
    {
        canvas = GetComponent<CanvasGroup>();
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, FadeOut);
        MessageBus.Unsubscribe(MessageType.OnStartReplay, FadeOut);
    }

    protected override void OnEnable() => OnTabEnable();

    protected override void OnDisable() => OnTabDisable();

    public void OnTabEnable()
    {
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, FadeOut);
        MessageBus.Unsubscribe(MessageType.OnStartReplay, FadeOut);
        MessageBus.Subscribe(MessageType.OnShowPopupSetupTeam, FadeOut, immediate: true);
        MessageBus.Subscribe(MessageType.OnStartReplay, FadeOut, immediate: true);
        tabButton.SetActive(true);
        if (cachedActiveTab is null)
            return;
        cachedActiveTab.SetActive(true);
        // Showing a page that is already shown runs none of its own steps, so the chat page is told again.
        if (cachedActiveTab.Name == ChatTab.Name && chatTabComponent is { } chat)
            chat.OnEnableTab();
    }

    public void OnTabDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, FadeOut);
        MessageBus.Unsubscribe(MessageType.OnStartReplay, FadeOut);
        tabButton.SetActive(false);
        foreach (var page in new[] { ChatTab, FriendTab, ClanTab })
            if (page.ActiveSelf)
                cachedActiveTab = page;
        cachedActiveTab?.SetActive(false);
    }

    void FadeOut() => SetActive(false);

    void OnClosePopupSetupTeam(BusMessage message)
    {
        if (message.Data is not GameMode mode)
            return;
        switch (mode)
        {
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD:
                SetActive(true);
                UIManager.ShowDialog(UIDialogName.PopupClanHunting);
                break;
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE or GameMode.FRIEND_BOSS:
                SetActive(true);
                UIManager.ShowDialog(UIDialogName.PopupMercenary);
                UIManager.ShowDialog(UIDialogName.PopupFriendExploreBossList);
                break;
            case GameMode.CLAN_WAR:
                SetActive(true);
                break;
            case GameMode.CLAN_BOSS_REALM:
                SetActive(true);
                UIManager.ShowDialog(UIDialogName.PopupClanRealm);
                break;
        }
    }

    void OnResetGame(BusMessage message)
    {
        if (message.Data is not GameManager.ResetParam reset)
            return;
        switch (reset.gameMode)
        {
            case GameMode.CLAN_BOSS_KOL
            or GameMode.CLAN_BOSS_QOD
            or GameMode.CLAN_WAR
            or GameMode.FRIEND_BOSS
            or GameMode.CLAN_BOSS_REALM:
                SetActive(true);
                break;
            case GameMode.FRIENDLY_BATTLE:
                SetActive(true);
                UIRemote.Show(UIDirection.TAB_FRIEND);
                break;
            case GameMode.FRIENDLY_CLAN_BATTLE:
                SetActive(true);
                UIRemote.Show(UIDirection.TAB_CLAN);
                break;
        }
    }
}

/// <summary>The clan page of the social page; the clan's own screens open from its button.</summary>
public sealed partial class UIGuildTab : View;
