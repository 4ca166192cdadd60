/*
 * Shows a single bounty row on its own, loads a quest into it and then calls Depart with the quest
 * as it stands after dispatch. LoadData must come first, since Depart updates a row already
 * showing a quest. The checks read only active texts and sliders.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A bounty row once its heroes went: the countdown moves on, and nothing else of the row is reset.</summary>
public sealed class BountyRowTests : WidgetTest
{
    readonly UIBountyComp row;

    public BountyRowTests() => Show(Ui.View(out row));

    /// <summary>
    /// Starting ten seconds ago and claimable in ten, a quest is about halfway, so its bar stands
    /// away from both ends.
    /// </summary>
    static BountyQuest Quest(int dispatch, double claimInSeconds) =>
        new()
        {
            id = 7,
            dispatch = dispatch,
            raceRequired = [ERace.Beast],
            startDate = UtcTime.Now.AddSeconds(-10),
            claimAt = UtcTime.Now.AddSeconds(claimInSeconds),
            expiredAt = UtcTime.Now.AddHours(2),
        };

    static IEnumerable<string> Shown() =>
        Scenes.FindAll<Text>().Where(text => text.SceneObject.ActiveInHierarchy).Select(text => text.Value);

    [Fact]
    public void AnEliteRowKeepsCountingToItsExpiryAfterItsHeroesWent()
    {
        // Only the words before the placeholder are matched, because the time after them changes.
        var words = Localization.Get("UI_DISAPPEAR_IN").Split("{0}")[0];
        row.LoadData(Quest(0, 0), 1);
        Host.Wait(1.5f);
        Assert.Contains(Shown(), text => text.StartsWith(words, StringComparison.Ordinal));

        row.Depart(Quest(1, 3600), atOnce: false);
        // Waiting past a second gives the countdown time to tick after the departure, when a wrong
        // text would replace it.
        Host.Wait(1.5f);

        Assert.Contains(Shown(), text => text.StartsWith(words, StringComparison.Ordinal));
    }

    [Fact]
    public void AFinishedQuestLeavesItsBarWhereItStood()
    {
        row.LoadData(Quest(1, 10), 0);
        var bar = Assert.Single(Scenes.FindAll<Slider>(), slider => slider.SceneObject.ActiveInHierarchy);
        var before = bar.Value;

        row.Depart(Quest(1, 10), atOnce: true);

        // First throws if no visible text says the quest is completed.
        Assert.Equal(Localization.Get("UI_COMPLETED"), Shown().First(text => text == Localization.Get("UI_COMPLETED")));
        Assert.Equal(before, bar.Value);
    }
}
