/*
 * Draws one choice in the avatar popup and hands itself to the popup when tapped. One of three
 * setup methods decides what it stands for, and HeroId, skinId and avatarId then identify it: hero
 * 7 is 7, 0, 0; its skin 12 is 7, 12, 0; table avatar 30 is 0, 0, 30. Heroes and table avatars are
 * drawn by avatarComp, skins by imgAvatar, and only one of the two is visible after a setup.
 */
namespace Ombrelis.Features.Profile;

/// <summary>One avatar to choose: a hero, a hero's skin or an avatar of the table.</summary>
public sealed class AvatarItemComp : View
{
    public PopupChangeAvatar? parent;
    public Image imgAvatar = null!;
    public AvatarComp avatarComp = null!;
    public SceneObject imgCheck = null!;
    public int skinId;
    public int avatarId;
    ConfigHeroRecord? _configHero;
    bool _equipped;

    public bool Equipped
    {
        get => _equipped;
        set
        {
            _equipped = value;
            imgCheck.SetActive(value);
        }
    }

    public int HeroId => _configHero?.id ?? 0;

    /// <summary>
    /// Without a hero the cell draws avatar 1, yet HeroId still reads 0.
    /// </summary>
    public void Setup(ConfigHeroRecord? hero, bool marked)
    {
        (_configHero, skinId, avatarId) = (hero, 0, 0);
        Show(hero?.id ?? 1);
        Equipped = marked;
    }

    /// <summary>
    /// A skin is drawn from its own config row's avatar, not from the hero, who is kept only for
    /// HeroId.
    /// </summary>
    public void SetupForSkin(ConfigHeroRecord? hero, int skin, bool marked)
    {
        (_configHero, skinId, avatarId) = (hero, skin, 0);
        avatarComp.SceneObject.SetActive(false);
        imgAvatar.SceneObject.SetActive(true);
        imgAvatar.Sprite = SpriteResource.Instance.GetSpriteFromAtlasHero(
            GameConfigManager.configHeroSkin.GetConfigRecordById(skin)?.avatar
        );
        Equipped = marked;
    }

    public void SetupForAvatarId(int avatar, bool marked)
    {
        (_configHero, skinId, avatarId) = (null, 0, avatar);
        Show(avatar);
        Equipped = marked;
    }

    /// <summary>
    /// Undoes the switch made by SetupForSkin, so a cell can go from a skin to an avatar.
    /// </summary>
    void Show(int avatar)
    {
        imgAvatar.SceneObject.SetActive(false);
        avatarComp.SceneObject.SetActive(true);
        avatarComp.RenderUserAvatar(avatar, frameIsOn: false);
    }

    public void OnClick() => parent?.OnItemSelect(this);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.View(out avatarComp).PassThrough().Stretch(10f),
                Ui.Image(out imgAvatar).Stretch(16f).Hidden(),
                Ui.Image(Skin.Glyph("check")).Size(64f).At(Anchor.TopRight, -6f, -6f).Bind(out imgCheck).Hidden()
            )
            .OnClick(OnClick);
}
