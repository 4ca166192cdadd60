/*
 * Opens event dialogs and counts the text components whose whole text equals a localized term. The
 * Headings table supplies dialog, term and expected count to the theory, and Parameter supplies
 * the argument a dialog is shown with. A separate test narrows the search to the ultimate chest's
 * view inside the ascension dialog. Both searches include inactive objects, so a heading in a
 * closed panel is caught as well.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>
/// The event screens and their panels carry no title or caption of their own: what they hold speaks for itself. A
/// term that is also the face of one of the screen's buttons or entries is read that once.
/// </summary>
public sealed class EventScreenHeadingTests : ConnectedTest
{
    public EventScreenHeadingTests() => Connect();

    /// <summary>
    /// Each row is the dialog, the localization key and the exact number of texts that may read it.
    /// With 0 the term must be absent; with 1 it must appear once, so losing the button's own label
    /// fails just as a second caption does.
    /// </summary>
    public static TheoryData<UIDialogName, string, int> Headings =>
        new()
        {
            { UIDialogName.PopupBountyHunter, "UI_BOUNTY", 0 },
            { UIDialogName.PopupBountyHunter, "UI_BOUNTY_DISPATCH_ALL", 1 },
            { UIDialogName.PopupBountyHunter, "UI_BOUNTY_REFRESH", 1 },
            { UIDialogName.PopupSevenLords, "UI_SEVENLORDS", 0 },
            { UIDialogName.PopupTrialHero, "UI_TRIAL_HERO", 0 },
            { UIDialogName.PopupTowerRace, "UI_TOWER", 1 },
            { UIDialogName.PopupEventWorldBossInfo, "UI_WORLD_BOSS_DROPS", 0 },
            { UIDialogName.PopupEventWorldBossInfo, "UI_WORLD_BOSS_SERVER_PROGRESS", 0 },
            { UIDialogName.PopupEventWorldBossInfo, "UI_WORLD_BOSS_MORE_CHANCES", 1 },
            { UIDialogName.PopupEventWorldBossInfo, "UI_WORLD_BOSS_YOUR_GEMS", 0 },
            { UIDialogName.PopupEventWorldBossReward, "UI_WORLD_BOSS_REWARDS", 0 },
            { UIDialogName.PopupEventWorldBossReward, "UI_WORLD_BOSS_YOUR_CROWNS", 0 },
            { UIDialogName.PopupEventWorldBossReward, "UI_WORLD_BOSS_MY_PLACE", 0 },
            { UIDialogName.PopupHiddenChallenge, "UI_HIDDEN_CHALLENGE_REWARDS", 1 },
            { UIDialogName.PopupHiddenChallenge, "UI_HIDDEN_CHALLENGE_PET_EVENT", 1 },
            { UIDialogName.PopupHiddenChallenge, "UI_PET_EVENT_REARING_PACK", 0 },
            { UIDialogName.PopupTrailAscension, "UI_TRAIL_ENEMIES", 0 },
            { UIDialogName.PopupTrailAscension, "UI_TRAIL_REWARDS", 0 },
            { UIDialogName.PopupTrailAscension, "UI_TRAIL_ULTIMATE_CHEST", 0 },
            { UIDialogName.PopupTrailAscension, "UI_TRAIL_ULTIMATE_CHEST_DESC", 0 },
            { UIDialogName.PopupDailyChallenge, "UI_DAILY_CHALLENGE", 0 },
            { UIDialogName.PopupArenaTrial, "UI_ARENA_TRIAL", 0 },
        };

    [Theory]
    [MemberData(nameof(Headings))]
    public void TheScreenReadsTheTermOnlyOnItsButtons(UIDialogName name, string term, int times)
    {
        // The dialog is shown anew for each row, so rows that name the same dialog stay
        // independent of one another.
        UIManager.ShowDialog(name, Parameter(name));
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(name);
        Assert.NotNull(dialog);

        // Panels that are not open yet are read too: their texts are laid out with the screen.
        var texts = dialog.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);

        // The comparison is on the whole text: a term inside a longer sentence is not counted,
        // while a button that reads exactly the term is.
        Assert.Equal(times, texts.Count(text => text.PlainText == Localization.Get(term)));
    }

    // The ultimate chest's view names no chest above its slots: only its floor row in the tower does.
    [Fact]
    public void TheUltimateChestsViewReadsNoHeading()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension);
        // The chest's view need not be open, so it is looked up among inactive objects; a null
        // result would fail on the next use.
        var chest = dialog!.SceneObject.GetComponentInChildren<UIAscensionCollectReward>(includeInactive: true);

        var texts = chest!.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);

        Assert.DoesNotContain(texts, text => text.PlainText == Localization.Get("UI_TRAIL_ULTIMATE_CHEST"));
    }

    /// <summary>
    /// Two dialogs are given a parameter, a hero to show or a list of trial heroes; the others in
    /// the table are shown with null.
    /// </summary>
    static object? Parameter(UIDialogName name) =>
        name switch
        {
            UIDialogName.PopupArenaTrial => new PopupArenaTrial.Param { heroCatalogId = "hero_Balerion" },
            UIDialogName.PopupTrialHero => new PopupTrialHeroParam
            {
                trialHero =
                [
                    new TrialHeroInfo
                    {
                        // The trial runs from one day ago to two days ahead, so the present falls
                        // inside its window, and 1 + 2 matches the three days stated.
                        heroId = "hero_Neptune",
                        startAt = UtcTime.Now.AddDays(-1),
                        endAt = UtcTime.Now.AddDays(2),
                        daysTrial = 3,
                    },
                ],
            },
            _ => null,
        };
}
