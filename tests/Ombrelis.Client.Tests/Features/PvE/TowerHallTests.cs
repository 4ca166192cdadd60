/*
 * Drives the tower hall's race cards at a fixed weekday and campaign stage. Both tests set the
 * stage and move the clock before building the canvas, then give each card its race, call Setup
 * and finally ShowLock. One compares an open card with one shut that day; the other follows the
 * card's large lock and its remaining children.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class TowerHallTests : PlayerTest
{
    [Fact]
    public void OnceTheRaceTowersAreOpenOnlyTheTowersShutTodayLookLocked()
    {
        Player.Statistic.Stage = 2601;
        var now = UtcTime.Now;
        // Lands on noon UTC of a Thursday 7 to 13 days ahead: from a Saturday, (4 - 6 + 7) % 7 + 7
        // gives 12 days. The extra week keeps the step forward even when today is already Thursday
        // afternoon.
        Host.Clock.Advance(
            now.Date.AddDays(((int)DayOfWeek.Thursday - (int)now.DayOfWeek + 7) % 7 + 7).AddHours(12) - now
        );
        Assert.True(PopupTowerRace.IsTowerRaceUnlocked);
        Ui.Canvas("Hall", 0, Ui.View(out UITowerRaceComp human), Ui.View(out UITowerRaceComp beast)).Build();
        (human.type, beast.type) = (TowerRace.Human, TowerRace.Beast);

        foreach (var entry in new[] { human, beast })
        {
            entry.Setup();
            entry.ShowLock(false);
        }

        Assert.Equal((false, false), (human.pnlLockFeature.ActiveSelf, human.pnl_deactiveDate.ActiveSelf));
        Assert.Equal((true, true), (beast.pnlLockFeature.ActiveSelf, beast.pnl_deactiveDate.ActiveSelf));
        // Both cards take a tap; the one shut today answers it with nothing.
        Assert.Equal(
            (true, true),
            (
                human.SceneObject.GetComponent<Button>()!.Interactable,
                beast.SceneObject.GetComponent<Button>()!.Interactable
            )
        );
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, true)]
    public void TheHallsLockIsRaisedWhileTheTowersAreLockedAndOpeningThemLeavesIt(
        bool lockedBefore,
        bool locked,
        bool lockShown
    )
    {
        Player.Statistic.Stage = 2601;
        var now = UtcTime.Now;
        Host.Clock.Advance(
            now.Date.AddDays(((int)DayOfWeek.Thursday - (int)now.DayOfWeek + 7) % 7 + 7).AddHours(12) - now
        );
        Ui.Canvas("Hall", 0, Ui.View(out UITowerRaceComp beast)).Build();
        beast.type = TowerRace.Beast;
        beast.Setup();
        var bigLock = beast.SceneObject.Children.First(child => child.Name == "img_lock");
        bigLock.SetActive(lockedBefore);

        // ShowLock(true) raises img_lock, but ShowLock(false) does not lower it: in the last case
        // a lock already up stays up while its siblings appear.
        beast.ShowLock(locked);

        Assert.Equal(lockShown, bigLock.ActiveSelf);
        Assert.All(
            beast.SceneObject.Children.Where(child => child.Name != "img_lock"),
            child => Assert.Equal(!locked, child.ActiveSelf)
        );
        // Thursday shuts the Beast tower, so both panels show unless ShowLock(true) hides the
        // card's content, which the hierarchy check takes in.
        Assert.Equal(
            (!locked, !locked),
            (beast.pnlLockFeature.ActiveInHierarchy, beast.pnl_deactiveDate.ActiveInHierarchy)
        );
    }
}
