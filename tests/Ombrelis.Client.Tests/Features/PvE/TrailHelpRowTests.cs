/*
 * Fills a single help row, built afresh for each test by the constructor, and reads back its
 * visible texts.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A friend's row in the trail's help view: the friend's name, level and the floor asked about.</summary>
public sealed class TrailHelpRowTests : WidgetTest
{
    readonly UIPlayerHelpItemComp row;

    public TrailHelpRowTests() => Show(Ui.View(out row).Width(900f));

    [Fact]
    public void TheRowShowsTheLevelAsItsBareNumberAndTheFloorAsked()
    {
        row.LoadUI(
            new TrailAscensionPlayerHelpInfo
            {
                playFabId = "FRIEND000001",
                displayName = "Marrow Finch",
                level = 41,
                floorToHelp = 2,
            },
            canHelp: true
        );
        Host.Wait(0.1f);

        var texts = Canvases.FindVisible<Text>().Select(text => text.Widget.Value).ToList();
        // Contains compares whole strings here, so a level drawn with a prefix or suffix around 41
        // would fail; the floor likewise must be the localized label, a space and the number.
        Assert.Contains("41", texts);
        Assert.Contains(Localization.Get("UI_FLOOR") + " 2", texts);
        Assert.Contains("Marrow Finch", texts);
    }
}
