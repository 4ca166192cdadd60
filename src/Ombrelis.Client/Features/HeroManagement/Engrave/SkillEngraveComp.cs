/*
 * Draws one engrave skill as a button and reports its press on the message bus. LoadUI keeps the
 * level entry, and Locked compares that entry's key with PopupEngraveHero.TotalOfOpenDialog
 * whenever it is read, so the picture changes only when RefreshLock runs again. Disabling the view
 * drops the entry, after which a click sends nothing until LoadUI supplies a new one.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>One of the three engrave skills: its icon, and a lock with the total that opens it.</summary>
public sealed class SkillEngraveComp : View
{
    public Image image = null!;
    public Text text_lock = null!;
    public SceneObject? image_lock;
    public KeyValuePair<int, List<BuffLevelNode>>? buffLevel;

    SceneObject lockContainer = null!;
    string iconName = "";

    public void LoadUI(string? abilityName, KeyValuePair<int, List<BuffLevelNode>> level, bool isIconLock)
    {
        buffLevel = level;
        iconName = abilityName ?? "";
        if (!string.IsNullOrEmpty(abilityName))
            image.Sprite = SpriteResource.Instance.GetAbilitySprite(abilityName);
        else
            image.Sprite = Skin.Glyph("stat_defense");
        text_lock.Value = "Lv. " + level.Key.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Must come before RefreshLock, which reads the container's active state to decide on the
        // label.
        lockContainer.SetActive(Locked);
        RefreshLock();
        if (!isIconLock)
            return;
        // Hiding the container first makes RefreshLock hide the label as well. The icon still
        // turns grey on a locked skill, because its material follows Locked alone.
        lockContainer.SetActive(false);
        RefreshLock();
        image_lock?.SetActive(false);
    }

    /// <summary>
    /// Reaching the key is enough: with a key of 20, a total of 19 locks and 20 opens. Without an
    /// entry nothing counts as locked.
    /// </summary>
    bool Locked => buffLevel is { } level && PopupEngraveHero.TotalOfOpenDialog < level.Key;

    /// <summary>The label belongs to the lock, so it shows only while the lock does.</summary>
    void RefreshLock()
    {
        text_lock.SceneObject.SetActive(Locked && lockContainer.ActiveSelf);
        image.Material = Locked ? SpriteResource.Instance.UIGrayScale : null;
    }

    protected override void OnEnable()
    {
        if (buffLevel is not null)
            RefreshLock();
    }

    protected override void OnDisable() => buffLevel = null;

    public void OnClicked()
    {
        if (buffLevel is { } level)
            MessageBus.Send(MessageType.OnClickedSkillEngrave, this, (level.Key, iconName));
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Plate(Plates.Well with { IsEllipse = true }),
                        Ui.Image(out image).Size(110f),
                        Ui.Stack(Ui.Plate(Plates.Shade with { IsEllipse = true }).PassThrough(), Skin.Icon("lock", 50f))
                            .Bind(out lockContainer)
                            .Hidden()
                    )
                    .Size(130f),
                Ui.Text(out text_lock, Lettering.Small)
            )
            .Gap(6f)
            .OnClick(OnClicked);
}
