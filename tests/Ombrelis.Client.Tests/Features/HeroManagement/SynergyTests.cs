/*
 * Checks the synergy popup of the battle in two ways. The first tests call the static text
 * builders of PopupBuffRace and use Lit to turn the returned text into a list of lit and unlit
 * lines. The later ones open the popup itself and check how it gives way to another dialog, how
 * the back key closes it and how a race and a class differ in titles and plate. Most of them share
 * the hand-made record elves, so their levels do not depend on the configuration tables.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class SynergyTests : ClientTest
{
    /// <summary>
    /// Three amounts make three levels, and so three level lines in every text built from this
    /// record.
    /// </summary>
    static readonly ConfigBuffRaceNewRecord elves = new() { amounts = "2;4;6", desc = "UI_SYNERGY_ELF" };

    /// <summary>
    /// Lines are separated by a blank one. A line counts as lit when it contains the first 15
    /// characters of an active line without text, the part that carries the active colour.
    /// </summary>
    static List<bool> Lit(string lines) =>
        [
            .. lines
                .Split("\n\n", StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Contains(PopupBuffRace.Line(PopupBuffRace.colorActive, "")[..15])),
        ];

    /// <summary>
    /// The five flags are the three levels, the subtitle and the sub-bonus. Index 1 lights the
    /// second level; with the sub-bonus active that level goes dark although its index is
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, false, "False True False False False")]
    [InlineData(1, true, "False False False False True")]
    public void ARaceLightsTheLevelInForceOrElseItsSubBonus(int level, bool sub, string lit)
    {
        var (_, lines) = PopupBuffRace.RaceText(
            elves,
            new()
            {
                activeRaceNormalIndex = level,
                activeSubRaceNormal = sub,
                gameTag = "",
            }
        );

        Assert.Equal(lit, string.Join(' ', Lit(lines)));
    }

    /// <summary>
    /// A class has level lines only, hence three flags: -1 lights none of them and 2 lights the
    /// third.
    /// </summary>
    [Theory]
    [InlineData(-1, "False False False")]
    [InlineData(2, "False False True")]
    public void AClassLightsOnlyTheLevelInForce(int level, string lit) =>
        Assert.Equal(lit, string.Join(' ', Lit(PopupBuffRace.ClassText(elves, level).Lines)));

    [Fact]
    public void DemonLevelsAddUp()
    {
        var count = GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.Demon))!.GetNodeActive().Count;

        // Index 0 lights the first line alone and the last index lights them all, whereas a class
        // lights one line at a time.
        Assert.Equal([true, .. Enumerable.Repeat(false, count - 1)], Lit(PopupBuffRace.DemonText(0)));
        Assert.All(Lit(PopupBuffRace.DemonText(count - 1)), Assert.True);
    }

    // Each line is the translation of its key as it stands, in the colour of its state.
    [Fact]
    public void TheBattlePopupWritesEachLineAsItsTranslationStands()
    {
        var beasts = GameConfigManager.configBuffRaceNew.GetConfigById(nameof(ERace.Beast))!;

        var (_, lines) = PopupBuffRace.RaceText(beasts, new() { gameTag = "", activeRaceNormalIndex = 0 });

        // Level index 0 is written with key _1 in the active colour; the range then covers keys 2
        // up to the number of levels. With two levels it holds only 2.
        Assert.Equal(
            PopupBuffRace.Line(PopupBuffRace.colorActive, $"BuffDescription/{beasts.desc}_1")
                + string.Concat(
                    Enumerable
                        .Range(2, beasts.GetNodeActive().Count - 1)
                        .Select(level =>
                            PopupBuffRace.Line(PopupBuffRace.colorInActive, $"BuffDescription/{beasts.desc}_{level}")
                        )
                )
                + PopupBuffRace.Line(PopupBuffRace.colorSubTitle, $"BuffDescription/{beasts.desc}_SUB_TITLE")
                + PopupBuffRace.Line(PopupBuffRace.colorInActive, $"BuffDescription/{beasts.desc}_SUB"),
            lines
        );
        Assert.DoesNotContain("{", lines);
    }

    [Fact]
    public void AnotherDialogClosesTheSynergyPopup()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupBuffRace,
            new PopupBuffRace.Param { confBuffRace = elves, gameTag = "" }
        );
        Host.Wait(0.5f);
        var popup = Assert.IsType<PopupBuffRace>(UIManager.Instance.GetTopDialogShowing());

        UIManager.ShowDialog(UIDialogName.PopupClassInfo);
        Host.Wait(0.5f);

        // Not being shown is enough: the popup may still be closing or already be gone.
        Assert.NotEqual(DialogState.Shown, popup.state);
    }

    // However it was opened, twice in a row, over a dialog on its way out or while it still springs up, one press of
    // the back key closes the popup and leaves neither it nor the shade in front.
    [Theory]
    [InlineData("twice")]
    [InlineData("over a closing dialog")]
    [InlineData("springing up")]
    public void OneBackPressClosesTheSynergyPopupHoweverItWasOpened(string how)
    {
        var param = new PopupBuffRace.Param { confBuffRace = elves, gameTag = "" };
        if (how == "over a closing dialog")
        {
            UIManager.ShowDialog(UIDialogName.PopupClassInfo);
            Host.Wait(0.5f);
            // No wait follows, so the popup opens while this dialog is still on its way out.
            UIManager.HideDialog(UIDialogName.PopupClassInfo);
        }
        UIManager.ShowDialog(UIDialogName.PopupBuffRace, param);
        if (how == "twice")
            UIManager.ShowDialog(UIDialogName.PopupBuffRace, param);
        // 0.05 seconds catches the popup in the middle of its opening; the other cases let it
        // finish.
        Host.Wait(how == "springing up" ? 0.05f : 0.5f);

        Host.Press(Key.Back);
        Host.Wait(0.5f);

        Assert.Empty(UIDialogManager.GetListDialogsActive());
        // An empty list of dialogs does not prove that the shade has gone, so it is checked on its
        // own.
        Assert.False(UIDialogManager.Instance.IsModelOverlayVisible);
    }

    /// <summary>
    /// Each row names the text that must show and the one that must not, and the second row swaps
    /// them.
    /// </summary>
    public static TheoryData<bool, string, string> Sections =>
        new() { { true, "Races", "Elves" }, { false, "Elves", "Races" } };

    [Theory]
    [MemberData(nameof(Sections))]
    public void ARaceShowsItsSectionTitlesOnTheDimPlateAndAClassItsTitleOnThePlainOne(
        bool race,
        string shown,
        string hidden
    )
    {
        // Exactly one of the two records is set, which decides between the race and the class
        // layout; both carry the same desc, so the difference in titles comes from the layout.
        UIManager.ShowDialog(
            UIDialogName.PopupBuffRace,
            new PopupBuffRace.Param
            {
                confBuffRace = race ? elves : null,
                confBuffClass = race ? null : new() { amounts = "2;4", desc = "UI_SYNERGY_ELF" },
                anchorPos = new(0f, 333f),
                gameTag = "",
            }
        );
        Host.Wait(0.5f);

        var texts = VisibleTexts();
        Assert.Contains(shown, texts);
        Assert.DoesNotContain(hidden, texts);
        Assert.Equal(race, texts.Contains("Gods stand with the largest race"));
        var plates = Canvases.FindVisible<Plate>().ConvertAll(seen => seen.Widget);
        // One plate in the expected style and none in the other, so a leftover plate from the
        // other layout fails.
        var panel = Assert.Single(plates, plate => plate.Style == (race ? Plates.Panel : Plates.Bubble));
        Assert.DoesNotContain(plates, plate => plate.Style == (race ? Plates.Bubble : Plates.Panel));
        // The panel rests half its height up from its anchor, whatever the icon's offset.
        var content = (RectTransform)panel.RectTransform.Parent!;
        // The 333 passed in must not show up here: a content 400 high rests at 200.
        Assert.Equal(new Vector2(0f, content.Height / 2f), content.AnchoredPosition);
    }
}
