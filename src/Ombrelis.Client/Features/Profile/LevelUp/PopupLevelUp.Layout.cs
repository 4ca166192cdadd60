/*
 * Builds the level-up screen: one prize dialog with a crest and a block each for the account,
 * bounty board, clan and blessing. Layout binds the blocks and the texts inside them to the
 * fields, and Setup then shows the block of the current kind and has it filled. Each attribute
 * list is built with a single row, which RowAt copies when more are needed. The names given to the
 * clan and blessing texts are looked up at run time by Named and Find, so both sides must change
 * together.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupLevelUp
{
    Text txt_lvl_old = null!;
    Text txt_lvl_new = null!;
    ItemGrid itemGrid = null!;
    SceneObject decor = null!;
    SceneObject PanelBountyLevelUp = null!;
    Text txt_bounty_lvl_old = null!;
    Text txt_bounty_lvl_new = null!;
    /// <summary>
    /// Holds one unnamed label as its row template. SetupPanelBounty finds the text by component
    /// type, so the label needs no name.
    /// </summary>
    SceneObject pnl_new_quest = null!;
    SceneObject pnlClanLevelUp = null!;
    SceneObject pnlClanComp = null!;
    Text txtNewlyAppoint = null!;
    SceneObject pnlSBLevelUp = null!;
    SceneObject pnlSBComp = null!;
    /// <summary>
    /// Set in Layout and handed to the power rating row by SetupPanelSB. When it is null, that row
    /// hides both of its icons.
    /// </summary>
    Sprite? sprPowerRating;

    static readonly TextStyle levelStyle = Lettering.Title with { Size = 84f };

    protected override Node Layout()
    {
        sprPowerRating = Skin.Glyph("flash");
        // OnBackgroundClick ends in CloseDialog, so a tap in the first moments does nothing.
        return Skin.Prize(
            Ui.Term("UI_LEVEL_UP", Lettering.Title with { Size = 80f }),
            Crest(),
            OnBackgroundClick,
            Ui.Column(
                    Change(out txt_lvl_old, out txt_lvl_new),
                    Skin.Paper(Ui.Term("UI_REWARD", Lettering.PaperHeading), Skin.Items(out itemGrid)).Padding(20f)
                )
                .Gap(Skin.Gap)
                .Bind(out decor),
            Ui.Column(
                    Change(out txt_bounty_lvl_old, out txt_bounty_lvl_new),
                    Ui.Column(Skin.Label(out _)).Gap(6f).Bind(out pnl_new_quest)
                )
                .Gap(Skin.Gap)
                .Bind(out PanelBountyLevelUp),
            Ui.Column(
                    Skin.Caption(out txtNewlyAppoint),
                    Skin.Paper(
                        Ui.Column(
                                Ui.Row(
                                        Ui.Text("", Lettering.Body).Name("txt_attr_name").Grow().Align(Anchor.Left),
                                        Ui.Text("", Lettering.PaperHeading).Name("txt_attr")
                                    )
                                    .Gap(20f)
                            )
                            .Gap(8f)
                            .Bind(out pnlClanComp)
                    )
                )
                .Gap(Skin.Gap)
                .Bind(out pnlClanLevelUp),
            Ui.Column(
                    Ui.Column(
                            Ui.Row(
                                    Ui.Text("", Lettering.Label).Name("txt_attr_name").Grow().Align(Anchor.Left),
                                    Ui.Image().Size(56f).Name("decor_1"),
                                    Ui.Text("", Lettering.Label).Name("txt_attr_old"),
                                    Skin.Icon("next", 56f),
                                    Ui.Image().Size(56f).Name("decor_2"),
                                    Ui.Text("", Lettering.Label).Name("txt_attr_new")
                                )
                                .Gap(14f)
                        )
                        .Gap(12f)
                        .Padding(20f)
                        .Background(Plates.Well)
                        .Bind(out pnlSBComp)
                )
                .Gap(Skin.Gap)
                .Bind(out pnlSBLevelUp)
        );
    }

    /// <summary>
    /// The star gets its own Twinkle settings, while the two sparkles keep the component's defaults
    /// and hang on opposite corners of the stack.
    /// </summary>
    static Node Crest() =>
        Ui.Stack(
                Skin.Icon("star", 330f).With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.94f, 2f)),
                Skin.Icon("sparkle", 90f).At(Anchor.TopLeft, -30f, 20f).With<Twinkle>(),
                Skin.Icon("sparkle", 70f).At(Anchor.BottomRight, 30f, -10f).With<Twinkle>()
            )
            .Size(330f);

    /// <summary>
    /// Shared by the account and bounty blocks, so the out parameters give each caller its own pair
    /// of texts to fill.
    /// </summary>
    static Node Change(out Text before, out Text after) =>
        Ui.Row(
                Ui.Text(out before, levelStyle).Tint(Palette.Muted),
                Skin.Icon("next", 90f),
                Ui.Text(out after, levelStyle).Tint(Palette.Gold)
            )
            .Gap(40f);
}
