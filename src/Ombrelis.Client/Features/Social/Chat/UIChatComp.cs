namespace Ombrelis.Features.Social;

/// <summary>
/// One line of chat: who said it, when, and what, or the emote they sent; the player's own lines stand on the right.
/// </summary>
public sealed partial class UIChatComp : View
{
    /// <summary>The bubble of the player's own lines, then everybody else's.</summary>
    public static readonly PlateStyle[] color_bg = [Plates.Paper, Plates.Card];

    /// <summary>Emotes in the clan's room are drawn smaller, as its rows are.</summary>
    const float ClanEmoteSize = 190f;
    const float EmoteSize = 220f;

    ChatMessage? _message;
    int itemIndex = -1;

    public int ItemIndex => itemIndex;

    /// <summary>Whether the line's emote is one of the emote table.</summary>
    public bool IsEmoji =>
        _message is { emote: > 0 } message && GameConfigManager.configEmote.GetConfigById(message.emote) is not null;

    /// <summary>The three rows a chat list is made of: someone else's line, the player's own, and a line of news.</summary>
    public const string ItemLeft = "item_left";
    public const string ItemRight = "item_right";
    public const string ItemCenter = "item_center";

    /// <summary>Which of the three rows this one is; set before the row is laid out.</summary>
    public string Template { get; set; } = ItemLeft;

    /// <summary>Drawn as a centred line of news rather than someone's bubble.</summary>
    public bool Centred { get; set; }

    /// <summary>One row of a chat list, made as the given one of the three.</summary>
    public static Node Row(string template) => Ui.View(new UIChatComp { Template = template });

    public void Init() { }

    /// <summary>A bubble no wider than this wraps its text.</summary>
    public const float WidthLimit = 730f;

    const float NameLine = 45f;
    const float BubbleMargin = 30f;
    const float ShortestRow = 140f;
    const float EmoteRow = 180f;

    /// <summary>
    /// Fits the bubble to its text, wrapped at <see cref="WidthLimit"/>, and the row's height to the bubble, each step a
    /// moment after the last as the text settles: a quarter of a second in all, less for an emote. Started by the list
    /// right after <see cref="LoadContent"/>.
    /// </summary>
    public IEnumerable<Wait> ResizeBubble()
    {
        var text = txt_content.RectTransform;
        yield return Wait.Seconds(0.12f);
        text.FitsWidth = true;
        yield return Wait.Seconds(0.02f);
        text.FitsHeight = false;
        yield return Wait.Seconds(0.02f);
        var height = NameLine;
        if (txt_content.SceneObject.ActiveInHierarchy)
        {
            float width;
            if (text.PreferredWidth >= WidthLimit)
            {
                text.FitsWidth = false;
                yield return Wait.Seconds(0.02f);
                (text.Width, width) = (WidthLimit, WidthLimit);
                text.FitsHeight = true;
                yield return Wait.Seconds(0.02f);
            }
            else
            {
                text.FitsWidth = true;
                yield return Wait.Seconds(0.02f);
                width = MathF.Truncate(text.PreferredWidth);
                text.FitsHeight = true;
                yield return Wait.Seconds(0.02f);
            }
            text.FitsHeight = true;
            yield return Wait.Seconds(0.02f);
            var bubbleHeight = MathF.Truncate(text.PreferredHeightAt(text.FitsWidth ? width : WidthLimit));
            (pnl_bubble.Width, pnl_bubble.Height) = (width + BubbleMargin, bubbleHeight);
            height = NameLine + bubbleHeight;
        }
        if (height <= ShortestRow - 1f)
            height = IsEmoji ? EmoteRow : ShortestRow;
        text.FitsHeight = true;
        yield return Wait.Seconds(0.02f);
        parent.Height = height;
    }

    /// <summary>How far from the screen's middle, up or down, a row keeps its content drawn: a screen's height.</summary>
    const float InSight = 10f;

    /// <summary>The interface's camera sees this far above and below the screen's middle.</summary>
    const float HalfScreen = 5f;

    /// <summary>A row far off the screen draws nothing of itself, though it keeps its place in the list.</summary>
    protected override void OnFixedUpdate()
    {
        var screen = Canvases.Size.Y / 2f;
        var middle = RectTransform.LocalToScreen(RectTransform.Rect.Center).Y;
        var shown = MathF.Abs((middle - screen) / screen * HalfScreen) <= InSight;
        if (con.ActiveSelf != shown)
            con.SetActive(shown);
    }

    /// <summary>Opens the sender's profile; the player's own lines and lines without a sender open nothing.</summary>
    public void OnAvatarClicked()
    {
        if (_message is not { playerId: { Length: > 0 } id } message || id == ServerAPINetwork.GetPlayerMe()?.PlayerId)
            return;
        PopupProfile.ShowPlayer(id, message.playerServer, [PopupProfile.Tab.Info]);
    }

    public void LoadContent(ChatMessage message, int index)
    {
        (_message, itemIndex) = (message, index);
        bubble.SetActive(!Centred);
        centre.SetActive(Centred);
        if (Centred)
        {
            txt_centre.Value = TextOf(message);
            return;
        }
        var mine = message.playerId == ServerAPINetwork.GetPlayerMe()?.PlayerId;
        avatarComp.RenderUserAvatar(
            message.avatar,
            true,
            message.frame,
            message.playerId,
            message.playerServer,
            urlCustomAvatar: message.urlAvatar
        );
        txt_user_name.Value = string.IsNullOrEmpty(message.playerName) ? "New Player" : message.playerName;
        txt_time.Value = GetStringTimeSpan(message.createAt);
        pnlAvatar.SetActive(!mine);
        var emote = message.emote != 0;
        img_bg_content.SceneObject.SetActive(!emote);
        emoteRow.SetActive(emote);
        if (emote)
        {
            img_emote.Sprite = EmoteOf(message.emote);
            pnlEmoChat.Size = Vector2.One * (message.chanel == ChatChanel.CLAN ? ClanEmoteSize : EmoteSize);
            return;
        }
        txt_content.Value = TextOf(message);
        img_bg_content.Style = color_bg[mine ? 0 : 1];
        txt_content.Color = mine ? Palette.PaperText : Color.White;
    }

    /// <summary>The picture of an emote of the emote table; an emote the table lacks has none.</summary>
    static Sprite? EmoteOf(int emote) =>
        GameConfigManager.configEmote.GetConfigById(emote) is { } row
            ? SpriteResource.Instance.OrNull()?.GetSprite(row.icon)
            : null;

    /// <summary>What a line says: a player's own words, or the clan's news written out from its event and detail.</summary>
    public static string TextOf(ChatMessage message)
    {
        if (message.chanel != ChatChanel.CLAN || message.isPlayerSendChat)
            return message.textMessage ?? "";
        var parts = (message.textMessage ?? "").Split(';');
        return Enum.TryParse<EClanSystemMessage>(parts[0], out var type)
            ? GameUtils.GetClanSystemMessage(type, parts.Length > 1 ? parts[1] : "")
            : "";
    }

    /// <summary>How long ago a moment in Unix seconds was: hours with their minutes past the half, days with their hours.</summary>
    public static string GetStringTimeSpan(long time) =>
        GameUtils.GetStringTimeByTotalSecondsForChat(UtcTime.CurrentSeconds - time);

    /// <summary>As <see cref="GetStringTimeSpan"/>, but never more than <paramref name="day"/> days.</summary>
    public static string GetStringRestrictedTimeSpan(long time, int day) =>
        GameUtils.GetRestrictedStringTimeByTotalSecond(UtcTime.CurrentSeconds - time, day);
}
