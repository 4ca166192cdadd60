namespace Ombrelis.Features.Events;

/// <summary>
/// A seasonal event's popup: how long the event and its drops still run, the currency held, the event's shop, and the
/// places where the currency drops. Its times are worked out and counted down at every showing, so that a second
/// showing never finds them where the first hiding left them. The first tick after the drops have ended tells so.
/// </summary>
public abstract partial class EventShopPopup : ExchangeDialog<UIEventExchangeItemComp>
{
    /// <summary>Where the currency drops: a term, the popup's own way there if it has one, and the words it counts the drops in, if any.</summary>
    /// <remarks>A source that <paramref name="EndsWithDrops"/> loses its way there once the drops have ended.</remarks>
    protected readonly record struct Source(
        string Name,
        string Term,
        Action? Way,
        string? TimeTerm,
        bool EndsWithDrops = false
    );

    protected abstract GameEventType EventType { get; }
    protected abstract ItemRewardType Currency { get; }
    protected abstract ConfigExchangeItemSingle Table { get; }
    protected abstract string TitleTerm { get; }
    protected abstract string DescriptionTerm { get; }
    protected abstract Source[] Sources { get; }

    public int eventTime;
    public int dropTime;
    Delay? countdown;

    public override void Init()
    {
        base.Init();
        tooltipTreasure.isStatic = true;
        tooltipTreasure.key_content = DescriptionTerm;
    }

    public override void Shown()
    {
        base.Shown();
        pnlResourceAcquisition.SetActive(false);
        var row = ConfigEvent.GetEvent(EventType);
        eventTime = SecondsUntil(row?.dtExpiredAt);
        dropTime = SecondsUntil(row?.dtConcludedAt);
        WriteTimes(ended: false);
        countdown?.Cancel();
        countdown = Delay.Repeat(1f, 1f, TimerCountDown, this, Pace.Frame);
        // A look at its layout shows the sample too, whoever is signed in.
        if (GameManager.PlayerMe is null || useMockupData)
            LaySample();
        else
            LayShop(Currency, Table);
    }

    public override void Hidden()
    {
        base.Hidden();
        countdown?.Cancel();
    }

    public void TimerCountDown()
    {
        EventPanels.Tick(ref eventTime, ref dropTime);
        WriteTimes(ended: dropTime < 1);
    }

    void WriteTimes(bool ended)
    {
        txtEventTime.Value = Localization.Get("UI_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(eventTime);
        for (var index = 0; index < Sources.Length; index++)
        {
            if (Sources[index].TimeTerm is not { } term)
            {
                sourceTimes[index].SetActive(false);
                continue;
            }
            sourceTimes[index].Value = ended
                ? Localization.Get("UI_DROPS_HAVE_ENDED")
                : Localization.Get(term) + ": " + GameUtils.GetStringTimeByTotalSeconds(dropTime);
            if (Sources[index].EndsWithDrops && sourceWays[index] is { } way)
                way.SetActive(!ended);
        }
    }

    public void OnClickedShowSources() => pnlResourceAcquisition.SetActive(true);

    public void OnClickedHideSources() => pnlResourceAcquisition.SetActive(false);

    protected void Go(UIDirection direction) => UIRemote.Show(direction);
}
