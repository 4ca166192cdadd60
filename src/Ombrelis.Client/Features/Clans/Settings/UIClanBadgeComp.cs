/*
 * Shows one badge and passes a click on to the dialog that owns the grid. The active states of the
 * lock and the check mark are themselves the stored flags, and both setters call Tint so that the
 * picture follows.
 */
namespace Ombrelis.Features.Clans;

/// <summary>One badge of the picker: chosen, free to choose, or locked until the clan grows.</summary>
public sealed partial class UIClanBadgeComp : View
{
    PopupChangeClanBadge? parent;

    public int BadgeId { get; private set; }

    public bool IsLocked
    {
        get => imgLock.ActiveSelf;
        set
        {
            imgLock.SetActive(value);
            Tint();
        }
    }

    public bool IsSelected
    {
        get => imgSelected.ActiveSelf;
        set
        {
            imgSelected.SetActive(value);
            Tint();
        }
    }

    public void Setup(PopupChangeClanBadge dialog, ConfigClanBadgeRecord row, int badgeUnlocked, int selected)
    {
        (parent, BadgeId) = (dialog, row.id);
        imgBadge.Sprite = ClanLook.Badge(row.id);
        // The limit itself is locked: with badgeUnlocked at 8, id 7 is free and id 8 is not.
        IsLocked = row.id >= badgeUnlocked;
        IsSelected = row.id == selected;
    }

    void Tint() => imgBadge.Color = IsLocked || IsSelected ? new(0.4f, 0.4f, 0.4f, 1f) : Color.White;

    void OnClicked()
    {
        if (IsSelected)
            return;
        if (IsLocked)
        {
            // Whole-number division puts four ids on each level: ids 4 to 7 give level 2, id 8
            // gives level 3.
            UIManager.Instance.AddFloatingText(Localization.Format("UI_CLAN_BADGE_UNLOCK_AT_LEVEL", BadgeId / 4 + 1));
            return;
        }
        parent?.OnChooseNewBadge(this);
    }
}
