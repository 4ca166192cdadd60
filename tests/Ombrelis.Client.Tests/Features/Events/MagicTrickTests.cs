/*
 * Checks the magic trick's banner and the plain rules behind its popups. The banner tests show
 * CompEventMagicTrick alone and move host time to watch it switch between circus and hat. The
 * others call static methods with made-up input and open no dialog: the circus bar's progress, the
 * reading of a board entry's battle and the wording of a wish's requirement.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Events;
using Share.APIServer.Data.Entities.Event;
using RequireType = Share.APIServer.Data.Entities.Event.RequireType;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class MagicTrickTests : WidgetTest
{
    [Fact]
    public void TheBannerTakesTurnsEveryFiveSecondsAndAChoiceRestartsTheCount()
    {
        Show(Ui.View(out CompEventMagicTrick banner));
        // Slightly over five seconds, so that the turn has surely happened; the next wait of five
        // keeps the same margin.
        Host.Wait(5.05f);
        Assert.False(banner.isMagicHat);
        Assert.Contains("The Magician's Circus", VisibleTexts());
        Host.Wait(5f);
        Assert.True(banner.isMagicHat);
        Assert.Contains("The Magician's Hat", VisibleTexts());

        // Three seconds into the count, a choice that did not restart it would be followed by a
        // turn about two seconds later. The waits below show none at 4.9 seconds and one by 5.1.
        Host.Wait(3f);
        banner.OnClickedBanner(false);
        Assert.Contains("The Magician's Circus", VisibleTexts());
        Host.Wait(4.9f);
        Assert.False(banner.isMagicHat);
        Host.Wait(0.2f);
        Assert.True(banner.isMagicHat);
    }

    [Theory]
    [InlineData("toggle_magic_circus", false, "The Magician's Circus")]
    [InlineData("toggle_magic_hat", true, "The Magician's Hat")]
    public void TappingAChoicesMarkShowsThatBannerWithBothMarksOffAndRestartsTheCount(
        string mark,
        bool hat,
        string title
    )
    {
        Show(Ui.View(out CompEventMagicTrick banner));
        Host.Wait(3f);
        Host.Tap(Mark(mark).RectTransform.ScreenRect.Center);
        Host.Step(2);

        // Tapping turns on neither mark, whichever banner was chosen; the banner itself tells the
        // choice.
        Assert.Equal(
            (hat, false, false),
            (banner.isMagicHat, Mark("toggle_magic_hat").IsOn, Mark("toggle_magic_circus").IsOn)
        );
        Assert.Contains(title, VisibleTexts());
        // Without a restart the count would stand above three seconds here.
        Assert.True(banner.timeCount < 1f);
        Host.Wait(5f);
        // When the turn comes by itself the hat's mark follows the banner: on after a tap on the
        // circus, off after a tap on the hat.
        Assert.Equal((!hat, !hat), (banner.isMagicHat, Mark("toggle_magic_hat").IsOn));
    }

    /// <summary>
    /// Searched by name at each call, so it reads the present toggle; Single requires the name to
    /// be unique in the scenes.
    /// </summary>
    static Toggle Mark(string name) => Scenes.FindAll<Toggle>().Single(toggle => toggle.SceneObject.Name == name);

    /// <summary>
    /// With chests at 5 and 10 battles, each chest is half the bar: 3 battles give 0.3, 7 give 0.5
    /// plus two fifths of a half, 0.7, and 14 stay at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.3f)]
    [InlineData(5, 0.5f)]
    [InlineData(7, 0.7f)]
    [InlineData(10, 1f)]
    [InlineData(14, 1f)]
    public void TheCircusBarReachesTheFirstChestAtItsMiddleAndStopsAtTheSecond(int battles, float bar) =>
        Assert.Equal(bar, PopupMagicianCircus.Progress(battles, 5, 10), 4);

    [Fact]
    public void ABoardEntrysBattleIsReadFromItsPairAndAnEmptyOrBrokenOneHasNone()
    {
        var log = Json.Write(new PFBattleLogInfo { opponentName = "Circus", gameMode = GameMode.MAGICIAN_TRICK });
        // The battle is JSON inside JSON: the pair's Value is the log already written as text, so
        // reading it takes two passes.
        var pair = new Newtonsoft.Json.Linq.JObject { ["Key"] = 120, ["Value"] = log }.ToString();
        Assert.Equal("Circus", PopupMagicianCircus.LogOf(new() { Custom = pair })?.opponentName);
        Assert.Null(PopupMagicianCircus.LogOf(new() { Custom = "" }));
        // A well-formed pair without a Value also has no battle, and text that is no JSON at all
        // must give null and not throw.
        Assert.Null(PopupMagicianCircus.LogOf(new() { Custom = "{\"Key\":1}" }));
        Assert.Null(PopupMagicianCircus.LogOf(new() { Custom = "not a pair" }));
    }

    /// <summary>
    /// The stage number 1203 is shown as 12-03. The combined kind joins its two conditions with
    /// "or", so the text offers either way to the prize.
    /// </summary>
    [Theory]
    [InlineData(RequireType.Stage, 1203, 0, "Reach stage 12-03 to wish for this prize.")]
    [InlineData(RequireType.AwakenHero, 0, 3, "Awaken 3 heroes to wish for this prize.")]
    [InlineData(
        RequireType.StageAndAwakenHero,
        1203,
        3,
        "Reach stage 12-03 or awaken 3 heroes to wish for this prize."
    )]
    public void AWishThatCannotBeChosenSaysWhatItNeeds(RequireType kind, int stage, int heroes, string text) =>
        Assert.Equal(
            text,
            UIWishBoxSelectList.RequirementText(
                new()
                {
                    requireType = kind,
                    requireNum = stage,
                    requireNumHero = heroes,
                }
            )
        );
}
