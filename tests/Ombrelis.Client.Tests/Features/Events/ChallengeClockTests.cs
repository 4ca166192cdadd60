using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>A challenge dialog's two clocks and its challenge button.</summary>
public sealed class ChallengeClockTests : WidgetTest
{
    [Theory]
    // The first tick comes as the clock starts: a phase with a second left is over at once, and the button, lit
    // for the chances left today, greys at the next tick.
    [InlineData(1, true)]
    [InlineData(90, false)]
    public void TheFirstTickComesAsTheClockStarts(int secondsLeft, bool endedAtOnce)
    {
        Show(
            Ui.Text(out var eventText, Lettering.Label),
            Ui.Text(out var challengeText, Lettering.Label),
            Skin.PrimaryButton("btn_challenge", "UI_CHALLENGE", () => { }, out var button),
            Ui.Text(out var caption, Lettering.Label)
        );
        ChallengeClock clock = new(button, eventText, challengeText, caption, button);
        var row = new ConfigEventRecord
        {
            maxDailyActive = 2,
            dtConcludedAt = UtcTime.Now.AddSeconds(secondsLeft),
            dtExpiredAt = UtcTime.Now.AddDays(2),
        };

        clock.Start(row, challengesUsed: 0);

        Assert.Equal(secondsLeft - 1, clock.ChallengeTime);
        Assert.Equal(endedAtOnce, challengeText.Value == Localization.Get("UI_CHALLENGE_HAS_ENDED"));
        Assert.Equal(Localization.Get("UI_CHALLENGE"), caption.Value);
        Assert.False(Greyed(button));
        Host.Wait(1.1f);
        Assert.Equal(endedAtOnce, Greyed(button));
        clock.Stop();
    }

    static bool Greyed(Button button) =>
        button.GetComponentsInChildren<FillableGraphic>().All(picture => picture.Material is { Grey: > 0f });
}
