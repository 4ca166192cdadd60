/*
 * Checks the badges for race and class bonuses and the markers that show a unit's shield charges.
 * Race boards are written as short strings, turned into ordered counts by a helper and loaded into
 * a freshly built badge, whose icon, outline and indexes are compared. Other cases run the
 * counting on pool threads, time repeated taps and watch markers being hidden and reused. The
 * views are built under the constructor's canvas.
 */
using System.Globalization;

namespace Ombrelis.Client.Tests.Battle;

public sealed class SynergyBadgeTests : BattleViewTest
{
    readonly SceneObject canvas;

    public SynergyBadgeTests() => canvas = Ui.Canvas("Hud", 0).Build();

    /// <summary>
    /// The demon index is the count less one, so Demon 2 gives 1 and Demon 1 gives 0, while -1
    /// means none. Elf 2 God 1 takes the three-hero icon although there are just two elves. With
    /// Goblin and Beast level at 2, Goblin leads.
    /// </summary>
    public static TheoryData<string, string, string?, int, int, bool> Boards =>
        new()
        {
            { "", "Beast buff_0", null, -1, -1, false },
            { "Demon 2", "Beast buff_demon_2", "buff_demon_2_highlight", -1, 1, false },
            { "Elf 3 Human 2", "Elf buff_normal_alt2x3", "buff_normal_alt2x3_highlight", 0, -1, true },
            { "Elf 2 God 1", "Elf buff_3heroes", "buff_3heroes_highlight", 0, -1, false },
            { "Human 4 Demon 1", "Human buff_demon_alt1x4", "buff_demon_alt1x4_highlight", 1, 0, false },
            { "Goblin 2 Beast 2", "Goblin buff_0", null, 0, -1, false },
            { "Undead 6", "Undead buff_0", "", 1, -1, false },
        };

    [Theory]
    [MemberData(nameof(Boards))]
    public void TheBadgeFollowsTheLeadingRaceAndTheDemons(
        string board,
        string shown,
        string? outline,
        int active,
        int demon,
        bool sub
    )
    {
        var badge = Badge();
        badge.LoadNodeActive(Counts(board), "Enemy");

        Assert.Equal(shown, $"{badge.eRace} {Named(badge.Icon)}");
        // Null stands for a hidden outline and an empty string for one that is active without a
        // sprite, which keeps the two cases apart.
        Assert.Equal(outline, badge.imgOutline.SceneObject.ActiveSelf ? Named(badge.imgOutline) ?? "" : null);
        Assert.Equal(
            (active, demon, sub, "Enemy"),
            (badge.activeIndex, badge.activeDemonIndex, badge.activeSubRaceNormal, badge.gameTag)
        );
    }

    [Fact]
    public void BeastsEnterTheCountsWhenNoRaceLeads()
    {
        var counts = Counts("Demon 1 God 2");
        Badge().LoadNodeActive(counts, "Player");
        // LoadNodeActive writes into the dictionary it is given, so Beast appears at the end of
        // the caller's own counts.
        Assert.Equal("Demon 1 God 2 Beast 2", string.Join(" ", counts.Select(count => $"{count.Key} {count.Value}")));
    }

    // The warm-up counts a side on threads of the pool while the menu runs: every hero's, side by side, from the
    // tables alone, without making anything in a scene.
    [Fact]
    public async Task EveryHerosSideIsCountedOnThreadsOfThePoolTouchingNoScene()
    {
        var shown = Scenes.Roots.Count;
        // WhenAll passes on a failure from any of the tasks, so a count that throws fails the test
        // before the scene roots are compared.
        await Task.WhenAll(
            GameConfigManager.configHero.Records.Select(hero => Task.Run(() => UISetupHero.RehearseCounts(hero.id)))
        );
        Assert.Equal(shown, Scenes.Roots.Count);
    }

    [Fact]
    public void TwoTapsWithinThreeSecondsOpenTheDetailsOnce()
    {
        DialogCatalog.Substitute<Details>(UIDialogName.PopupBuffRace);
        var badge = Badge();
        badge.LoadNodeActive(Counts("Demon 3"), "Player");
        var opened = 0;
        UIDialogManager.Instance.OnShowDialog += name => opened += name == UIDialogName.PopupBuffRace ? 1 : 0;

        badge.OnClickedShowInfo(40f);
        Host.Wait(2.5f);
        badge.OnClickedShowInfo(40f);
        Assert.Equal(1, opened);
        // This puts the third tap 3.5 seconds after the first but 1 second after the second, so an
        // ignored tap must not restart the three-second wait.
        Host.Wait(1f);
        badge.OnClickedShowInfo(40f);
        Assert.Equal(2, opened);

        var shown = (PopupBuffRace.Param)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBuffRace)!.Parameter!;
        Assert.Equal(
            (false, 2, 40f, "buff_demon_3"),
            (shown.isDemonRace, shown.activeRaceDemonIndex, shown.anchorPos.Y, shown.sprNormalBuffIcon?.Name[10..])
        );
    }

    [Fact]
    public void AClassBadgeShowsItsCount()
    {
        var row = GameConfigManager.configBuffClassNew.GetConfigById("Knight")!;
        var badge = Badge();
        badge.LoadNodeActive(row, 3, "Player");
        Assert.Equal((null, row, "3"), (badge.confBuffRace, badge.confBuffClass, badge.txtCountRaceActive.Value));
    }

    [Fact]
    public void ShieldMarkersShowTheChargesLeftAndWaitForTheirFirstPlacing()
    {
        var markers = Ui.View<WukongShieldComp>().Build<WukongShieldComp>(canvas);
        markers.LoadData(Unit.Transform, 3);
        Assert.Equal((0f, 3), (markers.canvasGroup.Alpha, Shown(markers)));

        markers.UpdateShieldCount(3);
        markers.RemoveAShield();
        // A removed marker is hidden but stays in the list, so 3 remain with 2 shown. Going to 4
        // shows the hidden one again and adds one new object.
        Assert.Equal((3, 2), (markers.shieldList.Count, Shown(markers)));
        markers.UpdateShieldCount(4);
        Assert.Equal((4, 4), (markers.shieldList.Count, Shown(markers)));
        markers.UpdateShieldCount(0);
        Assert.Equal(0, Shown(markers));

        markers.UpdateShieldCount(1);
        // One step places the markers and brings their alpha from 0 to 1, so they are not seen at
        // a spot they have not been moved from yet.
        Host.Step();
        Assert.Equal(1f, markers.canvasGroup.Alpha);
        Assert.NotEqual(Vector2.Zero, markers.RectTransform.AnchoredPosition);
    }

    static int Shown(WukongShieldComp markers) => markers.shieldList.Count(marker => marker.ActiveSelf);

    /// <summary>
    /// Cuts a ten-character prefix by length without comparing it, so a shorter sprite name would
    /// throw; a missing sprite gives null.
    /// </summary>
    static string? Named(Image image) => image.Sprite?.Name["icon_race_".Length..];

    /// <summary>
    /// Reads pairs of race and count, so "Elf 3 Human 2" gives two entries in that order. Empty
    /// text gives an empty dictionary, and a race without a count would run past the array.
    /// </summary>
    static OrderedDictionary<ERace, int> Counts(string board)
    {
        var words = board.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var counts = new OrderedDictionary<ERace, int>();
        for (var i = 0; i < words.Length; i += 2)
            counts[Enum.Parse<ERace>(words[i])] = int.Parse(words[i + 1], CultureInfo.InvariantCulture);
        return counts;
    }

    RaceActiveComp Badge() => Ui.View<RaceActiveComp>().Build<RaceActiveComp>(canvas);

    sealed class Details : UIDialog;
}
