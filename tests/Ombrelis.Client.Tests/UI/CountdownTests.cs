/*
 * Checks how countdown widgets turn a span into whole seconds, tick with the host's frames and
 * report their end. The constructor shows a fresh timer for each case, and Start gives it a span
 * whose callback raises timeOuts, so tests compare the text with the number of endings. The last
 * two tests put a cooldown text and a slot cover on screen instead.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class CountdownTests : WidgetTest
{
    readonly CountTimerComp timer;
    int timeOuts;

    public CountdownTests()
    {
        Show(Skin.Countdown(out timer));
        // Prints the bare count, so expected texts are the timer's own numbers.
        timer.FormatTimeFunc = seconds => $"{seconds}";
    }

    /// <summary>
    /// The span is rounded, halves to even, then one is added: 2.5 gives 2 and shows 3, while 3.5
    /// gives 4 and shows 5. At -1 the sum is 0, and the callback runs within Init.
    /// </summary>
    [Theory]
    [InlineData(10.4, "11", 0)]
    [InlineData(2.5, "3", 0)]
    [InlineData(3.5, "5", 0)]
    [InlineData(0, "1", 0)]
    [InlineData(-1, "0", 1)]
    public void ItStartsASecondAboveTheRoundedSpan(double seconds, string shown, int expectedTimeOuts)
    {
        Start(seconds);
        Assert.Equal((shown, expectedTimeOuts), (timer.txtTime.Value, timeOuts));
    }

    [Fact]
    public void ItMakesUpForHiddenTimeAndEndsOnce()
    {
        Start(9);
        timer.SetActive(false);
        Host.Wait(5.7f);
        timer.SetActive(true);
        Host.Wait(1.1f);
        // The count began at 10, and 5.7 hidden plus 1.1 visible seconds make six whole ticks.
        Assert.Equal("4", timer.txtTime.Value);

        Host.Wait(10f);
        Assert.Equal(("1", 1), (timer.txtTime.Value, timeOuts));
    }

    // A count with no end, or with one further off than it can hold, counts down from the largest count and shows it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACountToAMomentThatNeverComesCountsFromTheLargestCount(bool farthestMoment)
    {
        timer.Init(null, farthestMoment ? DateTime.MaxValue : null, () => timeOuts++);
        Assert.Equal((true, $"{int.MaxValue}"), (timer.SceneObject.ActiveSelf, timer.txtTime.Value));
        Host.Wait(2.05f);
        Assert.Equal(($"{int.MaxValue - 2}", 0), (timer.txtTime.Value, timeOuts));
    }

    // The count is game time: a paused game holds it, a doubled one hurries it.
    [Theory]
    [InlineData(0f, "11")]
    [InlineData(1f, "7")]
    [InlineData(2f, "3")]
    public void ItCountsTheGamesTime(float timeScale, string shown)
    {
        Start(10);
        Time.Scale = timeScale;
        Host.Wait(4.05f);
        // Restored before the assertion, so a failure cannot leave the scale changed.
        Time.Scale = 1f;
        Assert.Equal(shown, timer.txtTime.Value);
    }

    [Fact]
    public void ItsCallbackCanStartTheNextCount()
    {
        timer.Init(null, UtcTime.Now, () => Start(1));
        Host.Wait(4f);
        // Only the inner count raises timeOuts; the outer callback just starts it.
        Assert.Equal(1, timeOuts);
    }

    [Fact]
    public void ACooldownKeepsItsMomentAndCountsDownToIt()
    {
        Show(Skin.Countdown(out CooldownComp cooldown));
        var moment = GlobalTimer.timeServer.AddSeconds(3.7);
        cooldown.Init(moment, () => timeOuts++);
        // Unlike the timer above, 3.7 is cut to 3 with no second added.
        Assert.Equal((moment, GameUtils.GetStringTimeByTotalSeconds(3)), (cooldown.cooldownTo, cooldown.txtTime.Value));

        Host.Wait(3.05f);
        // The end comes after three ticks, with the text still at 1.
        Assert.Equal((GameUtils.GetStringTimeByTotalSeconds(1), 1), (cooldown.txtTime.Value, timeOuts));
    }

    [Fact]
    public void ASlotIsCoveredUntilItsCooldownEnds()
    {
        Show(Ui.View(out SlotCooldownComp slot));
        slot.SetTimeCooldown(3, "Resting");
        var coveredAtTheEnd = false;
        slot.OnCooldownCompleted = done =>
        {
            timeOuts++;
            // Read inside the callback, because the cover is switched off only after it.
            coveredAtTheEnd = done.UIGameObject.ActiveSelf;
        };
        Host.Wait(1.5f);
        Assert.Equal((true, 1), (slot.UIGameObject.ActiveSelf, slot.timeRemaining));

        Host.Wait(5f);
        Assert.Equal((false, 1, true), (slot.UIGameObject.ActiveSelf, timeOuts, coveredAtTheEnd));
    }

    void Start(double seconds) => timer.Init(UtcTime.Now, UtcTime.Now.AddSeconds(seconds), () => timeOuts++);
}
