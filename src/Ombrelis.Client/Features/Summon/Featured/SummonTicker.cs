namespace Ombrelis.Features.Summon;

/// <summary>
/// The lines of other players' summons under a featured summon, newest at the bottom.
/// </summary>
public sealed class SummonTicker : View
{
    /// <summary>The grand summon's broadcasts; the awaken summon's come on the next channel.</summary>
    public const int GrandChannel = 0;
    public const int AwakenChannel = 1;

    public ScrollView scrollMsg = null!;
    public RowList<TickerLine> contentNotiMsgSummon = null!;

    protected override Node Layout() =>
        Ui.Scroll(out scrollMsg, Ui.Column().Gap(4f).Rows(out contentNotiMsgSummon, Ui.View<TickerLine>()))
            .Height(120f)
            .Padding(12f)
            .Background(Plates.Well);

    /// <summary>Shows the channel's lines and scrolls to the newest once they are laid out.</summary>
    public void Load(int channel)
    {
        var stored = NotiSummonManager.Instance.ListMsgNoti;
        // The news are formatted, and so trimmed, only once the channel has any.
        var lines =
            stored.Count > 0 && stored.ContainsKey(channel)
                ? NotiSummonManager.Instance.ToStringMessage().GetValueOrDefault(channel) ?? []
                : [];
        contentNotiMsgSummon.Show(lines, (row, line) => row.text.Value = line);
        contentNotiMsgSummon.SceneObject.GetComponent<RectTransform>()?.RebuildLayout();
        StartRoutine(ScrollDown());
    }

    IEnumerable<Wait> ScrollDown()
    {
        yield return Wait.EndOfFrame;
        Canvases.ForceUpdateCanvases();
        scrollMsg.VerticalPosition = 0f;
        Canvases.ForceUpdateCanvases();
    }
}

public sealed class TickerLine : View
{
    public Text text = null!;

    protected override Node Layout() => Ui.Text(out text, Lettering.Small).Align(Anchor.Left);
}
