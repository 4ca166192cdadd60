/*
 * Fills the info tab from the player it is given. Layout builds the buttons and one cell per
 * class, and Setup, which needs those in place, shows or hides the own-card controls and writes
 * the elder tree levels. Edits are not handled here: the buttons call the actions the owner has
 * assigned.
 */
namespace Ombrelis.Features.Profile;

/// <summary>The card's first tab: the ways to change the own card, and the elder tree's level in each class.</summary>
public sealed class PopupProfileInfoTab : View
{
    const int TreeLevelToOpenClasses = 15;

    /// <summary>
    /// The owner assigns these from outside, so they may be null; Setup and the buttons use them
    /// only when set.
    /// </summary>
    public SceneObject? TransPlayerInfo;
    public SceneObject? currentTowerGO;
    public SceneObject? currentRankGO;
    public Action? OnEditFrame;
    public Action? OnEditName;
    public Action? OnEditHeroes;

    Text TextTabName = null!;
    SceneObject ButtonEditFrame = null!;
    SceneObject ButtonEditDisplayName = null!;
    SceneObject ButtonEditPrimeHeroes = null!;
    readonly List<UIElderTreeClassComp> listClassComp = [];

    public void Setup(ClientDataPlayer? player, bool isMine)
    {
        TextTabName.Value = Localization.Get(isMine ? "UI_INFO" : "UI_STRANGER_INFO");
        foreach (var own in (ReadOnlySpan<SceneObject>)[ButtonEditFrame, ButtonEditDisplayName, ButtonEditPrimeHeroes])
            own.SetActive(isMine);
        currentTowerGO?.SetActive(isMine);
        currentRankGO?.SetActive(isMine);
        // Without a player a fresh, default tree is used, so the cells are still written and keep
        // no levels from an earlier card.
        var tree = player?.Data.KeyElderTree ?? new();
        // Cells and classes are paired by index, and the double bound stops at the shorter of the
        // two.
        for (var i = 0; i < listClassComp.Count && i < Classes.Length; i++)
        {
            var cell = listClassComp[i];
            cell.SetClass(Classes[i]);
            cell.LoadUIIconOnly(tree.GetLevelByClass(Classes[i]), tree.levelTree);
        }
    }

    /// <summary>
    /// The order here is the order of the cells on screen, and the length decides how many Layout
    /// creates.
    /// </summary>
    static readonly EClass[] Classes =
    [
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Mage,
        EClass.Supporter,
        EClass.Warrior,
    ];

    /// <summary>
    /// The button lambdas read the actions when pressed, not when built, so actions assigned after
    /// the layout still work.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Skin.Label(out TextTabName).Align(Anchor.Left).Grow(),
                        Skin.SecondaryButton("btn_change_avatar", "UI_CHANGE_AVATAR", () => OnEditFrame?.Invoke())
                            .Bind(out ButtonEditFrame),
                        Skin.SecondaryButton("btn_change_name", "UI_CHANGE_NAME", () => OnEditName?.Invoke())
                            .Bind(out ButtonEditDisplayName),
                        Skin.IconButton("btn_edit_team", "formation", () => OnEditHeroes?.Invoke())
                            .Bind(out ButtonEditPrimeHeroes)
                    )
                    .Gap(16f),
                Skin.Well(
                        Ui.Term("UI_PROFILE_ELDER_TREE", Lettering.Small).Align(Anchor.Left),
                        Ui.Row(Ui.Repeat(Classes.Length, _ => Ui.View<UIElderTreeClassComp>().BindInto(listClassComp)))
                            .Gap(24f)
                    )
                    .Gap(8f)
            )
            .Gap(16f)
            .Align(Anchor.Top);
}
