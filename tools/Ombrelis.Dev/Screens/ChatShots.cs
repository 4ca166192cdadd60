using Ombrelis.Features.Social;

namespace Ombrelis.Dev.Screens;

/// <summary>The English room in the middle of an evening's talk, and one whisper waiting to be read.</summary>
class ChatShot() : DialogShot(UIDialogName.PopupSocialChat)
{
    static readonly (string Name, int Avatar, string Text, int MinutesAgo)[] Lines =
    [
        ("Maribel", 3, "Anyone else stuck on the river goblins?", 95),
        ("Oswin", 8, "Knights in front, rangers behind. Works every time.", 35),
        ("Tamsin", 18, "Finally pulled an Epic hero!", 12),
        ("Corvin", 27, "Welcome, Wren! Pull up a chair by the fire.", 3),
        ("Tamsin", 18, "", 1),
    ];

    public override void Prepare()
    {
        base.Prepare();
        MenuShot.SignIn();
        FillRooms();
    }

    internal static void FillRooms()
    {
        var now = UtcTime.CurrentSeconds;
        var room = ChatManager.LanguageRoom;
        ChatManager.Messages[new(ChatChanel.GLOBAL, "")] = [];
        ChatManager.Messages[room] =
        [
            .. Lines.Select(
                (line, i) =>
                    new ChatMessage
                    {
                        playerId = $"a1b2c3d4e5f6a7b{i}",
                        playerName = line.Name,
                        avatar = line.Avatar,
                        textMessage = line.Text,
                        emote = line.Text.Length == 0 ? 3 : 0,
                        chanel = ChatChanel.LANGUAGE,
                        roomName = room.roomName,
                        createAt = now - line.MinutesAgo * 60,
                    }
            ),
        ];
        var partner = new ChannelName(
            ChatChanel.WHISPER,
            "a1b2c3d4e5f6a7b0",
            PFId: "a1b2c3d4e5f6a7b0",
            displayName: "Maribel",
            avatar: 3
        );
        ChatManager.Messages[partner] =
        [
            new()
            {
                playerId = partner.PFId,
                playerName = "Maribel",
                textMessage = "Hi Wren!",
                chanel = ChatChanel.WHISPER,
                roomName = partner.roomName,
                createAt = now - 60,
            },
        ];
        ChatManager.listPrivateRoomNoti.Add(partner.roomName!);
    }
}

/// <summary>The chat's notice settings open over the English room.</summary>
sealed class ChatNoticesShot : ChatShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_chat_setting");
        host.Wait(0.5f);
    }
}

/// <summary>The strip of open conversations, one of them unread.</summary>
sealed class ChatWhispersShot : ChatShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "tgl_whisper");
        host.Wait(0.5f);
    }
}

/// <summary>The chat window after a tap on one of its bar's buttons.</summary>
abstract class ChatTappedShot(string button, float settle) : ChatShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, button);
        host.Wait(settle);
    }
}

/// <summary>The emote picker open under the risen input bar, the room dimmed behind it.</summary>
sealed class ChatEmotesShot() : ChatTappedShot("toggle_emote", 0.6f);

/// <summary>The list of rooms slid in over the English room.</summary>
sealed class ChatRoomsShot() : ChatTappedShot("tgl_channel", 0.5f);

/// <summary>The social page's chat after a tap on one of its bar's buttons.</summary>
abstract class MenuSocialTappedShot(string button) : SocialPageShot
{
    public override void Build()
    {
        base.Build();
        ChatShot.FillRooms();
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        MenuSocialShot.AwaitLines(host);
        var toggle = MainMenuUI
            .Instance.SceneObject.GetComponentsInChildren<RectTransform>()
            .First(rect => rect.SceneObject.Name == button && rect.SceneObject.ActiveInHierarchy);
        host.Tap(toggle.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

/// <summary>The social page's list of rooms slid in over its lines.</summary>
sealed class MenuSocialRoomsShot() : MenuSocialTappedShot("tgl_channel");

/// <summary>The social page's emote picker under its risen input bar.</summary>
sealed class MenuSocialEmotesShot() : MenuSocialTappedShot("toggle_emote");

/// <summary>The social page's chat, with the evening's talk in the English room.</summary>
sealed class MenuSocialShot() : SocialPageShot
{
    public override void Build()
    {
        base.Build();
        ChatShot.FillRooms();
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        AwaitLines(host);
    }

    /// <summary>The room's lines are filled in under a cover, which lifts a second after the page opens.</summary>
    internal static void AwaitLines(HeadlessHost host) => host.Wait(1.2f);
}

/// <summary>The social page's friend page.</summary>
sealed class MenuSocialFriendsShot() : SocialPageShot
{
    public override void Build()
    {
        base.Build();
        FriendShot.HoldFriends();
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        Page.ToggleFriend();
        host.Wait(0.3f);
    }
}

/// <summary>
/// The menu's social page in place of the campaign's. No tab button shows it, so the shot shows it as a page is shown.
/// </summary>
abstract class SocialPageShot() : MenuShot(MenuSlideButtonController.TAB_CAMPAIGN)
{
    protected static UISocialTab Page =>
        MainMenuUI.Instance.SceneObject.GetComponentInChildren<UISocialTab>(includeInactive: true)!;

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        MainMenuUI.Instance.tabController.SetCurrentTab(false);
        Page.SceneObject.SetActive(true);
        host.Wait(0.2f);
    }
}
