using System.Globalization;

namespace Ombrelis.Features.HeroManagement;

/// <summary>One branch of the elder tree, the general tree or a class, with its rank; a button in the tree's dialog.</summary>
public partial class UIElderTreeClassComp : View
{
    public const float Side = 112f;

    public EClass eClass;

    Image icon = null!;
    Text txtLevel = null!;
    SceneObject notiGO = null!;
    SceneObject lockGO = null!;
    bool hasLock = true;

    /// <summary>What a press does; the dialog sets it afresh each time it fills itself.</summary>
    public Action<UIElderTreeClassComp>? btnInteract;

    const string TreePicture = "Sprites/Menu/Heroes/place_elder_tree";

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static KeyElderTree DataElderTree => Player.Data.KeyElderTree;

    /// <summary>Names the button after its branch and draws its picture; the general tree's button has no lock.</summary>
    public void SetClass(EClass branch)
    {
        eClass = branch;
        SceneObject.Name = $"elder_{branch}";
        icon.Sprite =
            branch == EClass.None
                ? Resources.Load<Sprite>(TreePicture)
                : SpriteResource.Instance.GetHeroClassSprite(branch.ToString());
        if (branch != EClass.None)
            return;
        hasLock = false;
        lockGO.SetActive(false);
    }

    public void LoadUI(int level)
    {
        var treeLevel = DataElderTree.levelTree;
        ShowLevel(level, treeLevel);
        notiGO.SetActive(
            UINotificationManager.CheckElderTree(eClass, level) && treeLevel >= PopupElderTree.ClassUnlockTreeLevel
        );
    }

    public void LoadUIIconOnly(int level, int levelTree) => ShowLevel(level, levelTree);

    public void LoadUIIconOnlyHideAtLvl0(int level, int levelTree)
    {
        ShowLevel(level, levelTree);
        SceneObject.SetActive(level > 0);
    }

    void ShowLevel(int level, int levelTree)
    {
        txtLevel.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1}",
            Localization.Get("UI_LEVEL_COMPACT"),
            level
        );
        lockGO.SetActive(hasLock && levelTree < PopupElderTree.ClassUnlockTreeLevel);
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Plate(
                        Plates.Well.Round(),
                        Ui.Image(out icon).Stretch(12f).PassThrough(),
                        // Above, clear of the level written under the button.
                        Skin.Icon("lock", 44f).At(Anchor.TopLeft, 2f, 2f).PassThrough().Bind(out lockGO).Hidden(),
                        Skin.RedDot(out notiGO)
                    )
                    .Size(Side),
                Ui.Plate(Plates.Gold.Round(), Skin.Small(out txtLevel).Tint(Palette.PaperText))
                    .Padding(12f, 0f)
                    .PassThrough()
            )
            .Gap(-14f)
            .OnClick(() => btnInteract?.Invoke(this));
}
