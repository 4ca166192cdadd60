/*
 * Shows one way to gather more heroes, with the time left and a button that goes there. The type
 * set in the parent's layout picks both the title and the destination. Enabling the row reads the
 * deadline afresh and starts a one-second countdown, and disabling it stops the countdown.
 */
namespace Ombrelis.Features.Events;

public enum FindMoreType
{
    /// <summary>
    /// As the first member this is the default of the type field, and both switches below reach it
    /// through their fallback arm.
    /// </summary>
    SUMMON,
    STORE,
    ASCEND,
}

/// <summary>A place to find more epic heroes before the deadline: the summon portal, the shops or ascension.</summary>
public sealed class UIRiseOfEmpireFindMoreComp : View
{
    Text txtTitle = null!;
    Text txtTimeRemaining = null!;
    public FindMoreType type;
    /// <summary>
    /// Whole seconds, taken from the track's deadline on enabling and then only counted down, so
    /// the clock is not read again until the next enabling.
    /// </summary>
    public int remainingTime;
    Delay? ticking;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(
                        Skin.Label(out txtTitle).Align(Anchor.Left),
                        Skin.Caption(out txtTimeRemaining).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.SecondaryButton("btn_find_more_go", "UI_GO", OnClickedAction)
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UIRiseOfEmpireFindMoreComp");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without the event's track there is no deadline, so neither the title nor the countdown
        // is set up.
        if (GameManager.PlayerMe?.Data.KeyActivity.riseOfEmpire is not { } track)
            return;
        remainingTime = PopupEventRiseOfEmpire.SecondsLeft(track);
        // Writes the text at once instead of leaving it blank until the first tick.
        UpdateTimeRemaining();
        // Stops an earlier countdown first; two at once would take off two seconds for each one
        // that passes.
        ticking?.Cancel();
        ticking = Delay.Repeat(1f, 1f, UpdateTimeRemaining, this, Pace.Frame);
        SetupUI();
    }

    protected override void OnDisable()
    {
        ticking?.Cancel();
        base.OnDisable();
    }

    public void SetupUI() =>
        txtTitle.Value = Localization.Get(
            type switch
            {
                FindMoreType.STORE => "UI_STORE",
                FindMoreType.ASCEND => "UI_ASCEND_HERO",
                _ => "UI_SUMMON_PORTAL",
            }
        );

    /// <summary>
    /// Keep these cases in step with those in SetupUI, or a row would name one place and open
    /// another.
    /// </summary>
    public void OnClickedAction() =>
        UIRemote.Show(
            UIDirection.TAB_FORTRESS,
            type switch
            {
                FindMoreType.STORE => UIDirection.STORE_SHOP,
                FindMoreType.ASCEND => UIDirection.POPUP_ASCEND,
                _ => UIDirection.SUMMON,
            }
        );

    public void UpdateTimeRemaining()
    {
        remainingTime--;
        txtTimeRemaining.Value = PopupEventRiseOfEmpire.DeadlineText(remainingTime);
    }
}
