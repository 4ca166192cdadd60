/*
 * Opens the daily challenge dialog and recognises its sample content by the texts on screen: a
 * numbered boss, a numbered condition and the figure 999k for each slot. One test changes the
 * difficulty; the other takes a challenge, refreshes and reopens the dialog to see which of these
 * alter the slots.
 */
using System.Text.RegularExpressions;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The daily challenges have no rows of their own: their three slots show sample bosses, on any difficulty.</summary>
public sealed partial class DailyChallengeTests : ConnectedTest
{
    public DailyChallengeTests() => Connect();

    /// <summary>
    /// Accepts 1 to 19 as the whole text: "boss 7" and "boss 19" match, "boss 0" and "boss 20" do
    /// not.
    /// </summary>
    [GeneratedRegex(@"^boss (1[0-9]|[1-9])$")]
    private static partial Regex Boss();

    [GeneratedRegex(@"^Condition (1[0-9]|[1-9])$")]
    private static partial Regex Condition();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EverySlotShowsASampleWhateverTheDifficulty(int difficulty)
    {
        UIManager.ShowDialog(UIDialogName.PopupDailyChallenge);
        Host.Wait(0.5f);
        var dialog = (PopupDailyChallenge)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupDailyChallenge)!;

        dialog.OnDifficultyClicked(difficulty);
        Host.Wait(0.2f);

        var texts = VisibleTexts().ToList();
        Assert.Equal(PopupDailyChallenge.Slots, texts.Count(text => Boss().IsMatch(text)));
        Assert.Equal(PopupDailyChallenge.Slots, texts.Count(text => Condition().IsMatch(text)));
        Assert.Equal(PopupDailyChallenge.Slots, texts.Count(text => text == "999k"));
    }

    [Fact]
    public void ARefreshChangesNothingAndOpeningAgainShowsEverySlotOpen()
    {
        var dialog = Open();
        var slot = dialog.SceneObject.GetComponentsInChildren<UIDailyChallengeComp>().First();
        slot.OnClickedChallenge();
        Host.Wait(0.2f);
        var before = Samples();
        // A challenged slot no longer shows its 999k, so the count drops by one.
        Assert.Equal(PopupDailyChallenge.Slots - 1, before.Count(text => text == "999k"));

        dialog.OnClickedRefresh();
        Host.Wait(0.2f);
        // The lists are compared in order, so redrawn samples or a reopened slot would fail here.
        Assert.Equal(before, Samples());

        dialog.CloseDialog();
        Host.Wait(0.5f);
        Open();
        Assert.Equal(PopupDailyChallenge.Slots, VisibleTexts().Count(text => text == "999k"));
    }

    /// <summary>
    /// Keeps the texts in the order they are found and drops the rest of the screen, such as timers
    /// or titles.
    /// </summary>
    static List<string> Samples() =>
        VisibleTexts().Where(text => Boss().IsMatch(text) || Condition().IsMatch(text) || text == "999k").ToList();

    /// <summary>
    /// The lookup gives null for a dialog that is not shown, and the cast lets that through, so a
    /// failed opening surfaces at the first use of the result.
    /// </summary>
    PopupDailyChallenge Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupDailyChallenge);
        Host.Wait(0.5f);
        return (PopupDailyChallenge)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupDailyChallenge)!;
    }
}
