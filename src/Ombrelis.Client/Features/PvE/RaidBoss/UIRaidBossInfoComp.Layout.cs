/*
 * Builds the floor panel from top to bottom: the boss stage over its backdrop, title, attempts
 * left, scrolled missions, the final step and the challenge button. LoadUI fills the bound fields,
 * and LoadModel puts each boss into modelSlots by its index, so the five slots made here cap the
 * bosses shown. The final step has its own view below the scroll, which ShowStep turns on only
 * when the floor has such a step.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIRaidBossInfoComp
{
    /// <summary>
    /// Layout assigns these before LoadUI may run, as LoadUI reads them without a null check.
    /// </summary>
    Image imgBG = null!;
    Text txtTitle = null!;
    Text txtChange = null!;
    UIInfoComp info = null!;
    readonly List<StageView> modelSlots = [];
    RowList<UIRaidBossMissionComp> contentMission = null!;
    UIRaidBossMissionComp missionAll = null!;

    /// <summary>
    /// The list's gap of 12 is repeated in MissionPitch, which makes 172 a row for Peeks, so change
    /// the two together. The back button looks up its PopupRaidBoss at the click and does nothing
    /// when no parent has one.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well),
                        Ui.Stack(Ui.Image(out imgBG).Set<Image>(image => image.KeepAspect = false))
                            .Stretch(8f)
                            .Clip(20f),
                        Ui.Row(
                                Ui.Repeat(
                                    5,
                                    _ =>
                                        Ui.Stack()
                                            .With(
                                                out StageView slot,
                                                view =>
                                                    (view.Zoom, view.Origin, view.Pitch) = (
                                                        BossZoom,
                                                        new(0.5f, 0.06f),
                                                        0f
                                                    )
                                            )
                                            .Size(150f)
                                            .BindInto(modelSlots)
                                )
                            )
                            .Gap(4f)
                            .At(Anchor.Bottom, 0f, 24f),
                        Ui.View(out info).At(Anchor.TopRight, -20f, -20f),
                        Skin.IconButton(
                                "btn_raid_floors",
                                "back",
                                () => SceneObject.GetComponentInParent<PopupRaidBoss>()?.OnClickedBackToFloors(),
                                Plates.Blue
                            )
                            .At(Anchor.TopLeft, 20f, -20f)
                    )
                    .Height(420f),
                Ui.Text(out txtTitle, Lettering.Heading),
                Skin.Caption(out txtChange),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(12f).Rows(out contentMission)).Grow())
                    .Grow()
                    .Peeks(MissionPitch, Skin.WellPadding),
                Ui.View(out missionAll),
                Skin.PrimaryButton("btn_raid_challenge", "UI_CHALLENGE", OnClickedChallenge)
            )
            .Gap(14f)
            .Name("UIRaidBossInfoComp");

    /// <summary>
    /// Shared by all five slots, so changing it resizes every boss alike; a single model's scale is
    /// set in Place.
    /// </summary>
    const float BossZoom = 54f;

    /// <summary>A mission's row and the gap below it.</summary>
    const float MissionPitch = 160f + 12f;
}
