/*
 * Exercises the mission pass inside the lost sigils dialog: the glow on highlighted levels, the
 * price button, the row texts and marks, and the reuse of rows in the scrolling list. Each test
 * writes the player's mission state first, then shows the dialog, finds the pass view, opens it
 * with OnShowClicked and waits for the list to fill. The view is searched among inactive objects
 * because it is hidden until then. Rows are bound to levels as the list scrolls, so a level must
 * be scrolled into the window before its row can be read.
 */
using System.Globalization;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

/// <summary>The lost sigils' mission pass and the glow on its highlighted levels.</summary>
public sealed class LostSigilsPassTests : ConnectedTest
{
    public LostSigilsPassTests() => Connect();

    [Fact]
    public void AHighlightedLevelsRewardsGlowUntilCollectedAndNotUnderADialog()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        // At level 12 with only 10 collected, level 5 is reached and still due, while level 10 is
        // highlighted but already taken.
        player.Data.KeyEvent.lostSigil.lostsigilsMission = new() { level = 12, claimed = [10] };
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var view = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();
        view.OnShowClicked();
        Host.Wait(0.2f);
        var list = view.SceneObject.GetComponentInChildren<MVCSriaScroll>()!;
        // Scrolls to a level and returns the glow objects of its cells, lit or not. The list
        // counts from 0, hence level - 1, and the two steps let the rows settle. Cells without a
        // glow are dropped, so an empty result means that none was made, not that it is dark.
        List<SceneObject> Glows(int level)
        {
            list.ScrollTo(level - 1, 0.5f, 0.5f);
            Host.Step(2);
            return
            [
                .. view
                    .SceneObject.GetComponentsInChildren<LostSigilsMissionRowComp>()
                    .Single(row => row.Level == level)
                    .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
                    .Select(cell => cell.effect)
                    .OfType<SceneObject>(),
            ];
        }

        // Every fifth level is highlighted; one collected is not.
        Assert.NotEmpty(Glows(5));
        Assert.Empty(Glows(4));
        Assert.Empty(Glows(10));
        // Asked for again because the calls for levels 4 and 10 have scrolled the list since the
        // first look.
        Assert.Contains(Glows(5), glow => glow.ActiveSelf);

        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Host.Wait(0.5f);
        // The glows still exist under the covering dialog and are only switched off, so they can
        // return once it is hidden.
        Assert.True(Glows(5).TrueForAll(glow => !glow.ActiveSelf));
        UIManager.HideDialog(UIDialogName.PopupReward);
        Host.Wait(0.5f);
        Assert.Contains(Glows(5), glow => glow.ActiveSelf);
    }

    // A reload of the pass lets its glows show again, whatever hid them before.
    [Fact]
    public void ReloadingThePassLetsItsGlowsShowAgain()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        player.Data.KeyEvent.lostSigil.lostsigilsMission = new() { level = 12 };
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var view = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();
        view.OnShowClicked();
        Host.Wait(0.2f);
        view.SceneObject.GetComponentInChildren<MVCSriaScroll>()!.ScrollTo(4, 0.5f, 0.5f);
        Host.Step(2);
        // Index 4 is level 5. These objects are fetched once and kept, so the checks below follow
        // the same glows through the cover, the reload and the scroll.
        var glows = view
            .SceneObject.GetComponentsInChildren<LostSigilsMissionRowComp>()
            .Single(row => row.Level == 5)
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Select(cell => cell.effect)
            .OfType<SceneObject>()
            .ToList();
        Assert.Contains(glows, glow => glow.ActiveSelf);

        // A covering dialog puts them out; the pass loaded again under it brings them back.
        UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = new() });
        Host.Wait(0.5f);
        Assert.True(glows.TrueForAll(glow => !glow.ActiveSelf));
        // The reward dialog is still open here, so it is the reload and not a closing dialog that
        // lights the glows.
        view.Refresh();
        Host.Step(2);
        Assert.Contains(glows, glow => glow.ActiveSelf);

        // And they follow the list again: a glow scrolled out of the list's window goes out.
        var list = view.SceneObject.GetComponentInChildren<MVCSriaScroll>()!;
        // The list's rectangle on screen is the window against which each glow's centre is
        // measured.
        var band = list.RectTransform.ScreenRect;
        // The level's row stands at the window's edge, most of it beyond.
        list.ScrollTo(4, 0f, 0.9f);
        Host.Step(2);
        // IsAlive comes first, since a scroll may destroy a glow and Inside reads its position.
        var outside = glows.Where(glow => glow.IsAlive() && !Inside(glow, band)).ToList();
        Assert.NotEmpty(outside);
        Assert.True(outside.TrueForAll(glow => !glow.ActiveSelf));
    }

    /// <summary>
    /// Judges by the height of the glow's centre alone, edges included, so a glow that sticks out
    /// partly still counts as inside.
    /// </summary>
    static bool Inside(SceneObject glow, Rect band)
    {
        var y = glow.RectTransform.ScreenRect.Center.Y;
        return y >= band.Y && y <= band.Top;
    }

    [Fact]
    public void WithoutAStorePriceThePassesButtonReadsItsOwnPriceNotTheTables()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        player.Data.KeyEvent.lostSigil.lostsigilsMission = new() { level = 3 };
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var view = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();
        view.OnShowClicked();
        Host.Wait(0.2f);

        // Confirms the precondition: the store knows no such product, so the text below can only
        // come from the button's fallback.
        Assert.Null(PurchaseManager.GetProduct("com.ombrelis.game.lostsigilspass"));
        Assert.Equal("14$", view.PriceText);
    }

    [Fact]
    public void EachRowShowsThePointsItNeedsAndMarksItsRewardsLockedCollectedOrDue()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        // Three states side by side: level 1 is collected, level 3 is reached but not collected,
        // and level 4 is not yet reached.
        player.Data.KeyEvent.lostSigil.lostsigilsMission = new() { level = 3, claimed = [1, 2] };
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var view = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();
        view.OnShowClicked();
        Host.Wait(0.2f);
        var rows = view.SceneObject.GetComponentsInChildren<LostSigilsMissionRowComp>().ToList();

        foreach (
            var (level, words, cells) in new[]
            {
                (1, "UI_CLAIMED", "selected"),
                (3, "", "free"),
                (4, "UI_REQUIRE", "locked"),
            }
        )
        {
            var row = rows.Single(each => each.Level == level);
            var require = row.Require.ToString(CultureInfo.InvariantCulture);
            // A due row shows the bare points, a locked one puts the word for required before
            // them, and a collected one replaces them with the word for claimed.
            var shown = words switch
            {
                "" => require,
                "UI_REQUIRE" => $"{Localization.Get(words)} {require}",
                _ => Localization.Get(words),
            };
            Assert.Equal((require, shown, true), row.Texts);
            // Locked is tested before selected, so a cell with both flags counts as locked.
            // Distinct leaves one word only when the row's cells agree, which the next check
            // demands.
            var marked = row
                .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
                .Select(cell =>
                    cell.isLocked ? "locked"
                    : cell.isSelected ? "selected"
                    : "free"
                )
                .Distinct();
            Assert.Equal([cells], marked);
        }
    }

    [Fact]
    public void ALongPassReusesAFewRowsAndEachShowsItsOwnLevel()
    {
        var player = GameManager.PlayerMe!;
        player.Statistic.Stage = 9999;
        player.Data.KeyEvent.lostSigil.lostsigilsMission = new() { level = 1 };
        UIManager.ShowDialog(UIDialogName.PopupEventLostSigils);
        Host.Wait(0.5f);
        var view = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)
            .Single();
        view.OnShowClicked();
        Host.Wait(0.2f);
        var list = view.SceneObject.GetComponentInChildren<MVCSriaScroll>()!;
        var last = ConfigLostSigilsMission.LOSTSIGILS_MAX_LEVEL;
        // Reads the rows anew at each call, because the same row objects take on other levels as
        // the list moves.
        List<int> Shown() =>
            [.. view.SceneObject.GetComponentsInChildren<LostSigilsMissionRowComp>().Select(row => row.Level)];

        // At least three rows fill the window, yet no more than half the levels have one, which
        // shows that rows are not built per level.
        Assert.InRange(Shown().Count, 3, last / 2);
        Assert.Contains(1, Shown());
        list.SmoothScrollTo(last);
        Host.Wait(0.5f);
        Assert.DoesNotContain(1, Shown());
        var top = view.SceneObject.GetComponentsInChildren<LostSigilsMissionRowComp>().Single(row => row.Level == last);
        // The table is looked up by the level itself, without the shift by one that the list's
        // positions need.
        var require = ConfigLostSigilsMission.LOSTSIGILS[last].requirePoint.ToString(CultureInfo.InvariantCulture);
        // The player is at level 1, so the last level is locked and its text must carry the
        // required word with its own points, not those of the level the row showed before.
        Assert.Equal((require, $"{Localization.Get("UI_REQUIRE")} {require}", true), top.Texts);
    }
}
