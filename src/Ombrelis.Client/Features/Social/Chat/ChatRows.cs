namespace Ombrelis.Features.Social;

/// <summary>
/// A chat list made of three rows: someone else's line on the left, the player's own on the right, and a line of the
/// clan's news in the middle. Each line takes the row its kind asks for, and the rows stand in the lines' order.
/// </summary>
public sealed class ChatRows(RowList<UIChatComp> left, RowList<UIChatComp> right, RowList<UIChatComp> center)
{
    readonly List<UIChatComp> shown = [];

    /// <summary>The rows in the order of their lines.</summary>
    public IReadOnlyList<UIChatComp> Shown => shown;

    public int Count => shown.Count;

    /// <summary>A column holding the three rows, ready to be filled.</summary>
    public static Node Column(out ChatRows rows)
    {
        var column = Ui.Column()
            .Gap(10f)
            .Padding(6f)
            .Rows(out RowList<UIChatComp> left, UIChatComp.Row(UIChatComp.ItemLeft))
            .Rows(out RowList<UIChatComp> right, UIChatComp.Row(UIChatComp.ItemRight))
            .Rows(out RowList<UIChatComp> center, UIChatComp.Row(UIChatComp.ItemCenter));
        rows = new(left, right, center);
        return column;
    }

    /// <summary>
    /// The clan's news (a line no player sent whose text is its kind and detail around one ';') stands in the middle,
    /// the player's own lines on the right, and everybody else's on the left.
    /// </summary>
    public static string TemplateOf(ChatMessage message) =>
        message is { chanel: ChatChanel.CLAN, isPlayerSendChat: false }
        && (message.textMessage ?? "").Split(';').Length == 2
            ? UIChatComp.ItemCenter
        : message.playerId is { } sender && sender == ServerAPINetwork.GetPlayerMe()?.PlayerId ? UIChatComp.ItemRight
        : UIChatComp.ItemLeft;

    /// <param name="template">The row each line takes; by default <see cref="TemplateOf"/>.</param>
    public void Show(
        IEnumerable<ChatMessage> messages,
        Action<UIChatComp, ChatMessage, int>? fill = null,
        Func<ChatMessage, string>? template = null
    )
    {
        Clear();
        messages.Foreach(message => Add(message, shown.Count, fill, template));
    }

    /// <summary>One more line, below the others.</summary>
    public UIChatComp Add(
        ChatMessage message,
        int index,
        Action<UIChatComp, ChatMessage, int>? fill = null,
        Func<ChatMessage, string>? template = null
    )
    {
        var row = ListOf((template ?? TemplateOf)(message)).Add();
        row.SceneObject.SetAsLastSibling();
        shown.Add(row);
        if (fill is null)
            row.LoadContent(message, index);
        else
            fill(row, message, index);
        row.StartRoutine(row.ResizeBubble());
        return row;
    }

    public void Clear()
    {
        shown.Clear();
        left.Clear();
        right.Clear();
        center.Clear();
    }

    RowList<UIChatComp> ListOf(string template) =>
        template switch
        {
            UIChatComp.ItemCenter => center,
            UIChatComp.ItemRight => right,
            _ => left,
        };
}
