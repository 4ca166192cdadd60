/*
 * Draws one avatar frame to choose and passes itself to the popup when tapped, unless it is
 * locked. Setup receives the marked and locked states from its caller and does not work them out;
 * the two properties keep each state and its icon together.
 */
namespace Ombrelis.Features.Profile;

/// <summary>One frame to choose, locked until its item is the player's.</summary>
public sealed class FrameItemComp : View
{
    public PopupChangeAvatar? parent;
    public Image imgFrame = null!;
    public SceneObject imgCheck = null!;
    public SceneObject imgLock = null!;
    public int division;
    ConfigAvatarFrameRecord? _configFrame;
    bool _equipped;
    bool _isLocked;

    public bool Equipped
    {
        get => _equipped;
        set
        {
            _equipped = value;
            imgCheck.SetActive(value);
        }
    }

    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            imgLock.SetActive(value);
        }
    }

    /// <summary>
    /// 0 until Setup has given the cell a frame.
    /// </summary>
    public int frameId => _configFrame?.id ?? 0;

    public void Setup(ConfigAvatarFrameRecord frame, bool marked, bool locked)
    {
        _configFrame = frame;
        imgFrame.Sprite = SpriteResource.Instance.GetAvatarFrame(frame.icon);
        // Both states are set on each Setup, so a cell used again for another frame keeps no old
        // mark or lock.
        Equipped = marked;
        IsLocked = locked;
    }

    public void OnClick()
    {
        // The lock is tested here, so a tap on a locked frame never reaches the popup.
        if (!IsLocked)
            parent?.OnFrameSelect(this);
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card),
                Ui.Image(out imgFrame).Stretch(14f),
                Ui.Image(Skin.Glyph("lock")).Size(72f).Bind(out imgLock).Hidden(),
                Ui.Image(Skin.Glyph("check")).Size(64f).At(Anchor.TopRight, -6f, -6f).Bind(out imgCheck).Hidden()
            )
            .Size(200f)
            .OnClick(OnClick);
}
