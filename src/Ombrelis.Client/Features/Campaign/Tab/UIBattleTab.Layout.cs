/*
 * Builds the campaign page: a layer for flying tokens, the stage info button, the idle chest and
 * sign, four shortcuts and the battle button. The out arguments fill the fields that the rest of
 * the class works with, so those fields are null until Layout has run. Everything at the bottom is
 * raised by MenuSlideButtonController.Height to stand clear of the menu's bar.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class UIBattleTab
{
    /// <summary>
    /// Width of a whole shortcut, label included; the round plate inside is 24 smaller, 126, and
    /// holds a picture of 104.
    /// </summary>
    const float RoundButton = 150f;

    public Button btnStartBattle = null!;

    /// <summary>The board's idle chest.</summary>
    public IdleChest idleChest = null!;

    public IdleSignInfo idleSign = null!;

    /// <summary>Where the tokens of the idle battle fly.</summary>
    public RectTransform currencyLayer = null!;

    /// <summary>
    /// Nullable and reached through OrNull, because message handlers switch it off for a battle and
    /// on again afterwards.
    /// </summary>
    Canvas? canvas;
    /// <summary>
    /// The battle button's own label, which SetTextStageNode rewrites for the step between
    /// chapters.
    /// </summary>
    Text txtBattle = null!;

    /// <summary>
    /// The shortcut row and the battle button share the bottom centre. The row's space of 360 plus
    /// a gap of 12 on either side leaves 384 for the button's 380, so widening the button or
    /// narrowing the space makes them overlap.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Stack().Name("Drops").PassThrough().Bind(out currencyLayer),
                Ui.Image("Sprites/UI/ui_info")
                    .Name("btn_NodeInfo")
                    .Size(96f)
                    .At(Anchor.Top, 0f, -250f)
                    .OnClick(OnClickedNodeInfo),
                IdleChest.Drawn(out idleChest).At(Anchor.BottomLeft, 16f, MenuSlideButtonController.Height + 400f),
                IdleSignInfo.Drawn(out idleSign).At(Anchor.BottomRight, -16f, MenuSlideButtonController.Height + 400f),
                Ui.Row(
                        Shortcut("btn_WorldMap", "campaign_worldmap", "UI_SHORTCUT_MAP", OnClickedWorldMap),
                        Shortcut("btn_FastRewards", "campaign_fast_reward", "UI_SHORTCUT_FAST", OnFastRewardsClick),
                        Ui.Space(360f),
                        Shortcut(
                            "btn_ChapterReward",
                            "campaign_chapter_reward",
                            "UI_SHORTCUT_CHAPTER",
                            OnClickedChapterReward
                        ),
                        Shortcut("btn_SetupTeam", "menu_heroes", "UI_TEAM", OnClickedSetupTeam, menuIcon: true)
                    )
                    .Gap(12f)
                    .At(Anchor.Bottom, 0f, MenuSlideButtonController.Height + 110f),
                Skin.PrimaryButton("btn_Battle", "UI_BATTLE", OnPlayClick, out btnStartBattle)
                    .With<TutorialPlaceHolder>()
                    .Bind(out txtBattle)
                    .Size(380f, 150f)
                    .At(Anchor.Bottom, 0f, MenuSlideButtonController.Height + 120f)
            )
            .Name("CampaignPage")
            .With(out canvas);

    /// <summary>
    /// The picture's folder depends on menuIcon: "menu_heroes" is taken from the menu's icons, the
    /// other shortcuts from the campaign's sprites.
    /// </summary>
    static Node Shortcut(string name, string picture, string term, Action onClick, bool menuIcon = false) =>
        Ui.Column(
                Ui.Plate(
                        Plates.Bubble with
                        {
                            Radius = PlateStyle.Pill,
                        },
                        Ui.Image(menuIcon ? $"Sprites/Menu/Icons/{picture}" : $"Sprites/Campaign/{picture}").Size(104f)
                    )
                    .Size(RoundButton - 24f),
                Ui.Term(term, Lettering.Small).NoWrap()
            )
            .Name(name)
            .Width(RoundButton)
            .Gap(0f)
            .OnClick(onClick);
}
