/*
 * Lays out the race dialog as a three-column grid of Offered option cards, gathered in building
 * order into the list that LoadRaces fills by index.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupSwitchRace
{
    readonly List<UISwitchRaceComp> options = [];

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SWITCH_RACE",
            CloseDialog,
            Ui.Grid(3, Ui.Repeat(Offered, _ => Ui.View(out UISwitchRaceComp option).BindInto(options)))
                .Cells(180f, 330f)
                .Gap(24f)
                .Name("raceContent")
        );
}
