/*
 * Counts a hero slot's cooldown down once a second on a cover that hides itself at the end.
 * SetTimeCooldown stores the time and shows the cover, and a repeating Delay calls Tick, which
 * redraws the text or finishes the count. Layout must have run first, since it fills in the cover
 * and its label.
 */
using System.Globalization;

namespace Ombrelis.UI;

/// <summary>The cover on a hero slot that is cooling down.</summary>
public sealed class SlotCooldownComp : View
{
    public SceneObject UIGameObject = null!;
    public Color colorText = Palette.Muted;
    public Color colorTimer = Palette.Good;
    public Action<SlotCooldownComp>? OnCooldownCompleted;

    Text txtCooldown = null!;
    string prefixText = "";
    Delay? tick;

    public int timeRemaining { get; private set; }

    public void SetTimeCooldown(int seconds, string prefix)
    {
        (timeRemaining, prefixText) = (seconds, prefix);
        StartTicking();
        UIGameObject.SetActive(true);
    }

    /// <summary>
    /// Ends the count without reporting completion. The completion handler and the button's click
    /// handlers are dropped, so a slot used again needs them set anew.
    /// </summary>
    public void Deactive()
    {
        (timeRemaining, OnCooldownCompleted) = (0, null);
        UIGameObject.GetComponent<Button>()?.Clicked.Clear();
        Uncover();
    }

    protected override void OnEnable() => StartTicking();

    /// <summary>
    /// The count stands still while disabled and resumes from timeRemaining; hidden time is not
    /// deducted.
    /// </summary>
    protected override void OnDisable() => tick?.Cancel();

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                    Skin.Icon("hourglass", 72f),
                    Ui.Text(out txtCooldown, Lettering.Small with { Size = 30f, Wraps = true })
                )
                .Name("Cooldown")
                .Background(Plates.Shade with { Radius = Plates.Card.Radius })
                .Padding(10f)
                .Align(Anchor.Center)
                .With<Button>()
                .Bind(out UIGameObject)
                .Hidden()
        );

    void StartTicking()
    {
        // Both SetTimeCooldown and OnEnable come here, and two live timers would take off two
        // seconds each second.
        tick?.Cancel();
        tick = Delay.Repeat(0f, 1f, Tick, this, Pace.Frame);
    }

    void Tick()
    {
        // Subtracts before drawing: a count set to 3 shows 2, then 1, and the third tick finishes
        // it.
        if (--timeRemaining >= 1)
        {
            var time = GameUtils.GetStringTimeByTotalSeconds(timeRemaining);
            txtCooldown.Value = string.Format(
                CultureInfo.InvariantCulture,
                "<color=#{0}>{1}</color> <color=#{2}>{3}</color>",
                Hex(colorText),
                prefixText,
                Hex(colorTimer),
                time
            );
            return;
        }
        txtCooldown.Value = "";
        OnCooldownCompleted?.Invoke(this);
        Uncover();
    }

    // Eight upper-case digits, the alpha included.
    static string Hex(Color color) => color.ToString()[1..].ToUpperInvariant().PadRight(8, 'F');

    void Uncover()
    {
        // The timer repeats without end, so it must be cancelled, or Tick would keep reporting
        // completion.
        tick?.Cancel();
        UIGameObject.SetActive(false);
    }
}
