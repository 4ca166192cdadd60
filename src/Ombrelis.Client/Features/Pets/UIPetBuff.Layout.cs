/*
 * Builds the panel for one attribute of a pet: a header with portrait, names and stars, a well
 * listing the bonuses for the team and for heroes, and a training block with its step buttons.
 * Layout binds the fields that the rest of the class fills and wires the clicks to
 * OnClickedUpdateLevel, Close and OnClickedUpgradePet. A screen that needs just the bonuses calls
 * LeaveOutPetAndUpgrade once the layout exists.
 */
namespace Ombrelis.Features.Pets;

public sealed partial class UIPetBuff
{
    /// <summary>
    /// The stars as a list of images to fill; pnlStars is the same row, held as an object so that
    /// it can be hidden.
    /// </summary>
    RowList<Image> contentBuffLevel = null!;
    public Image imgBuffType = null!;
    public Image imgAvatarPet = null!;
    public Text txtNameBuff = null!;
    public Text txtNameRoleBuff = null!;
    public Text txtMaterialUpgrade = null!;
    /// <summary>
    /// Sits between the minus and plus buttons, which pass -1 and 1 to OnClickedUpdateLevel.
    /// </summary>
    public Text txtNumAdd = null!;
    public Button btnAdd = null!;
    public Button btnRemove = null!;
    public Button btnUpgrade = null!;
    public UINameValue buffTeamHP = null!;
    public UINameValue buffTeamAtk = null!;
    public UINameValue buffTeamDef = null!;
    /// <summary>
    /// Starts without rows, as the hero bonuses differ from pet to pet; the well's minimum height
    /// of 520 absorbs the difference.
    /// </summary>
    public RowList<UINameValue> contentBuffHero = null!;
    /// <summary>
    /// Holds the step buttons, the material text and both bottom buttons, Close among them.
    /// </summary>
    SceneObject pnlUpgrade = null!;
    /// <summary>
    /// Covers both the attribute's picture and the pet's avatar stacked on it, so hiding it removes
    /// the two together.
    /// </summary>
    SceneObject pnlPortrait = null!;
    SceneObject pnlStars = null!;

    /// <summary>Lays the panel out to read bonuses only, where its screen shows the pet and its stars itself.</summary>
    public void LeaveOutPetAndUpgrade()
    {
        // Needs the fields that Layout binds, so it must run after the view is built. The caption
        // txtNameRoleBuff and the bonus well stay visible. Close disappears along with pnlUpgrade,
        // so the host screen has to offer its own way out. Nothing in this method brings the parts
        // back.
        foreach (var part in (SceneObject[])[pnlPortrait, txtNameBuff.SceneObject, pnlStars, pnlUpgrade])
            part.SetActive(false);
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(Ui.Image(out imgBuffType), Ui.Image(out imgAvatarPet).Stretch(16f))
                            .Size(150f)
                            .Bind(out pnlPortrait),
                        Ui.Column(
                                Skin.Heading(out txtNameBuff).Align(Anchor.Left),
                                Skin.Caption(out txtNameRoleBuff).Align(Anchor.Left).Tint(Palette.Muted),
                                PetStars.Row(out contentBuffLevel).Bind(out pnlStars)
                            )
                            .Gap(8f)
                            .Grow()
                    )
                    .Gap(24f),
                Skin.Well(
                        Skin.Label("UI_PET_TEAM_BONUS").Tint(Palette.Gold),
                        Ui.View(out buffTeamHP),
                        Ui.View(out buffTeamAtk),
                        Ui.View(out buffTeamDef),
                        Skin.Label("UI_PET_HERO_BONUS").Tint(Palette.Gold),
                        Ui.Column().Gap(4f).Rows(out contentBuffHero)
                    )
                    .Padding(28f)
                    // The panel keeps its height from pet to pet, whichever rows a pet's bonuses leave out.
                    .MinSize(height: 520f),
                Ui.Column(
                        Ui.Row(
                                Skin.IconButton("btn_remove", "minus", () => OnClickedUpdateLevel(-1))
                                    .Bind(out btnRemove),
                                Skin.Heading(out txtNumAdd).Width(120f),
                                Skin.IconButton("btn_add", "plus", () => OnClickedUpdateLevel(1)).Bind(out btnAdd),
                                Ui.Spacer(),
                                Ui.Image(Skin.Glyph("upgrade")).Size(56f),
                                Skin.Label(out txtMaterialUpgrade)
                            )
                            .Gap(16f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_close_buff", "UI_CLOSE", Close),
                            Skin.PrimaryButton("btn_upgrade", "UI_PET_TRAIN", OnClickedUpgradePet, out btnUpgrade)
                        )
                    )
                    .Gap(20f)
                    .Bind(out pnlUpgrade)
            )
            .Gap(20f)
            .Padding(36f)
            .Background(Plates.Panel with { Radius = 36f })
            .Name("UIPetBuff");
}
