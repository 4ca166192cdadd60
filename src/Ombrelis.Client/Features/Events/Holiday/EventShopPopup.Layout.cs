/*
 * Builds the seasonal popup: the shop dialog, a hidden panel that lists where the currency drops,
 * and the picker. The event, currency, title and sources come from the subclass. SourceRow leaves
 * each source's time text and button in two arrays, which the countdown later reads by the same
 * index, so Layout has to run before any time is written.
 */
namespace Ombrelis.Features.Events;

public abstract partial class EventShopPopup
{
    Text txtEventTime = null!;
    UITooltipComponent tooltipTreasure = null!;
    SceneObject pnlResourceAcquisition = null!;
    /// <summary>
    /// Runs parallel to Sources; empty until Layout has run.
    /// </summary>
    Text[] sourceTimes = [];
    /// <summary>
    /// An entry stays null where the source has no way there, so readers have to check it.
    /// </summary>
    SceneObject?[] sourceWays = [];

    protected override Node Layout()
    {
        // Both arrays are sized before the tree is built, because SourceRow writes into them by
        // index.
        sourceTimes = new Text[Sources.Length];
        sourceWays = new SceneObject?[Sources.Length];
        return Ui.Stack(
                Skin.Dialog(
                    TitleTerm,
                    CloseDialog,
                    Skin.Card(
                        HeldRow(
                            Ui.Image(SpriteResource.Instance.GetItemReward(Currency, noFrame: true))
                                .Size(90f)
                                .Tooltip(out tooltipTreasure),
                            Skin.SecondaryButton("btn_sources", "UI_WHERE_TO_FIND", OnClickedShowSources)
                        )
                    ),
                    Skin.Caption(out txtEventTime),
                    OfferList(row => row.eventType = EventType).Height(1050f)
                ),
                Ui.Stack(
                        Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(OnClickedHideSources),
                        Skin.Dialog(
                                "UI_WHERE_TO_FIND",
                                OnClickedHideSources,
                                Ui.Column(Ui.Repeat(Sources.Length, SourceRow)).Gap(14f)
                            )
                            .Width(900f)
                    )
                    .Stretch(0f)
                    .Bind(out pnlResourceAcquisition)
                    .Hidden(),
                Picker(Currency)
            )
            .Name(GetType().Name);
    }

    /// <summary>
    /// A source without a way gets no button, only its words and time.
    /// </summary>
    Node SourceRow(int index) =>
        Ui.Row(
                Ui.Column(Skin.Label(Sources[index].Term), Skin.Small(out sourceTimes[index])).Gap(6f).Grow(),
                Sources[index].Way is { } way
                    ? Skin.SecondaryButton(Sources[index].Name, "UI_GO", way).Width(200f).Bind(out sourceWays[index])
                    : null
            )
            .Gap(16f)
            .Padding(20f)
            .Background(Plates.Paper);
}
