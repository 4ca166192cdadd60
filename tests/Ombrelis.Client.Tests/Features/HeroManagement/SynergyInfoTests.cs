/*
 * Checks the synergy dialog for a race or a class: the order of its hero portraits, its bonus
 * lines and their scrolling, and the way from the library to the elder tree. Show closes the
 * dialog, opens it again with new parameters and returns it, so a test can call it several times
 * and see what is left of an earlier showing. Grid reads the portraits back as name and ownership.
 * Own has to run before Show for a hero to appear as owned.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

/// <summary>The synergy dialog is kept between showings: each showing lays out its own heroes and lines afresh.</summary>
public sealed class SynergyInfoTests : ConnectedTest
{
    public SynergyInfoTests() => Connect();

    /// <summary>
    /// Six rows give the test of a second showing two sets of three with no hero in common; with
    /// fewer its last index would throw.
    /// </summary>
    static readonly List<ConfigHeroRecord> Summonable =
    [
        .. GameConfigManager.configHero.Records.Where(row => row.unableSummon != 1).Take(6),
    ];

    static void Own(ConfigHeroRecord row) =>
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = "own-" + row.prefab,
                ItemId = row.catalogId,
                ItemClass = PFConstants.CLASS_HERO,
            }
        );

    /// <summary>
    /// Hides first and waits for the closing to end, so that the call is a new showing and not a
    /// change to one still open.
    /// </summary>
    PopupSynergyInfo Show(PopupSynergyInfo.Param param)
    {
        UIManager.HideDialog(UIDialogName.PopupSynergyInfo);
        Host.Wait(0.5f);
        UIManager.ShowDialog(UIDialogName.PopupSynergyInfo, param);
        Host.Wait(0.5f);
        return Assert.IsType<PopupSynergyInfo>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>The grid as drawn, front first: each hero's name, and whether it is in colour.</summary>
    static List<(string, bool)> Grid(PopupSynergyInfo dialog) =>
        dialog
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .ConvertAll(portrait => (portrait.config!.prefab, portrait.isOwned));

    [Fact]
    public void ASecondShowingPutsItsOwnHeroesFirstAndTheRestInListOrder()
    {
        var (a, b, c, d, e, f) = (
            Summonable[0],
            Summonable[1],
            Summonable[2],
            Summonable[3],
            Summonable[4],
            Summonable[5]
        );
        Own(a);
        Own(c);

        var dialog = Show(new() { eRace = ERace.Elf, heroes = [a, b, c] });
        // With a and c owned the order is c, a, b: owned heroes stand in front, the later of them
        // first, and the rest follow.
        Assert.Equal([(c.prefab, true), (a.prefab, true), (b.prefab, false)], Grid(dialog));

        dialog = Show(new() { eRace = ERace.Elf, heroes = [d, e, f] });
        // None of these is owned, so the list order stands and nothing of the first showing may
        // remain.
        Assert.Equal([(d.prefab, false), (e.prefab, false), (f.prefab, false)], Grid(dialog));
    }

    [Fact]
    public void ASynergyMissingFromTheTablesShowsOneLineThatKeepsItsText()
    {
        var beasts = GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.Beast))!;
        // Takes the last text of each line, which is the one that holds the bonus description.
        static List<string> Lines(PopupSynergyInfo dialog) =>
            dialog
                .SceneObject.GetComponentsInChildren<UISynergyBonusComp>()
                .ConvertAll(line => line.SceneObject.GetComponentsInChildren<Text>().Last().Value);

        var shown = Lines(Show(new() { eRace = ERace.Beast, heroes = [] }));
        Assert.Equal(
            [
                Localization.Get($"BuffDescription/{beasts.desc}_1"),
                Localization.Get($"BuffDescription/{beasts.desc}_2"),
            ],
            shown
        );

        // The druid class is the one missing from the tables. Its single line still carries the
        // first text of the beast showing, so the order of the two Show calls matters.
        Assert.Equal([shown[0]], Lines(Show(new() { eClass = EClass.Druid, heroes = [] })));
    }

    /// <summary>
    /// Stage 500 lies before the unlock and 1000 does not; the two cases do not pin down the exact
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(1000, true)]
    public void TheLibrarysElderTreeOpensOnceUnlockedAndAnswersNothingBefore(int stage, bool opens)
    {
        GameManager.PlayerMe.Statistic.Stage = stage;
        UIManager.ShowDialog(UIDialogName.PopupLibrary);
        Host.Wait(0.5f);
        var library = Assert.IsType<PopupLibrary>(UIManager.Instance.GetTopDialogShowing());

        library.OnClickedElderTree();
        Host.Wait(0.5f);

        var active = UIDialogManager.GetListDialogsActive().Select(dialog => dialog.dialogName).ToList();
        Assert.Equal(opens, active.Contains(UIDialogName.PopupElderTree));
        // A tap on the locked tree is silent: not even the notice for locked features may open.
        Assert.DoesNotContain(UIDialogName.PopupFeatureLocked, active);
    }

    // The bonus lines scroll; a synergy opened after another was scrolled down starts at its first line, and the demon
    // race scrolls its own lines.
    [Fact]
    public void TheBonusLinesScrollFromTheTopAndTheDemonsScrollTheirOwn()
    {
        var dialog = Show(new PopupSynergyInfo.Param { eRace = ERace.Elf, heroes = Summonable });
        var scroll = dialog
            .SceneObject.GetComponentsInChildren<ScrollView>()
            .Single(view => view.SceneObject.Name == "scroll");
        // 0 is the bottom of the lines and 1 the top, so the view is left fully scrolled down for
        // the next showing.
        scroll.VerticalPosition = 0f;

        Show(new PopupSynergyInfo.Param { eRace = ERace.Beast, heroes = Summonable });
        // The scroll view found in the first showing is still the one in use, because the dialog
        // is kept between showings.
        Assert.Equal(1f, scroll.VerticalPosition);
        Assert.Equal("bonus_content", scroll.Content.SceneObject.Name);

        Show(new PopupSynergyInfo.Param { eRace = ERace.Demon, heroes = Summonable });
        Assert.Equal("bonus_demon_content", scroll.Content.SceneObject.Name);
    }

    // Each bonus line is its level's text as it is written, with its numbers in it.
    [Theory]
    [InlineData(ERace.Elf, null)]
    [InlineData(ERace.Undead, null)]
    [InlineData(null, EClass.Knight)]
    [InlineData(null, EClass.Mage)]
    public void EachBonusLineIsItsLevelsTextAsWritten(ERace? race, EClass? clazz)
    {
        var param = new PopupSynergyInfo.Param { heroes = Summonable };
        // Only the side under test is set; the other stays at its default, so a race and a class
        // are never asked for together.
        if (race is { } shownRace)
            param.eRace = shownRace;
        if (clazz is { } shownClass)
            param.eClass = shownClass;
        var dialog = Show(param);
        var desc = race is not null
            ? GameConfigManager.configBuffRaceNew.GetConfigById(race.ToString()!)!.desc
            : GameConfigManager.configBuffClassNew.GetConfigById(clazz.ToString()!)!.desc;

        var lines = dialog.SceneObject.GetComponentsInChildren<UISynergyBonusComp>();
        // Guards the check below, which an empty list of lines would pass.
        Assert.NotEmpty(lines);
        Assert.All(
            lines,
            line =>
            {
                var text = line.SceneObject.GetComponentInChildren<Text>()!.PlainText;
                // The line's index starts at 0 and the text keys at 1, so the line with index 0
                // reads the key ending in _1. A brace left in the text would be a placeholder that
                // was not filled in.
                Assert.Equal(Localization.Get($"BuffDescription/{desc}_{line.myInx + 1}"), text);
                Assert.DoesNotContain("{", text);
            }
        );
    }
}
