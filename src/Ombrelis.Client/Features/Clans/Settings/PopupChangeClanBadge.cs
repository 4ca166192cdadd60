namespace Ombrelis.Features.Clans;

/// <summary>Picks a badge: those above the clan's level are locked, and say at which level they open.</summary>
public sealed partial class PopupChangeClanBadge : UIDialog
{
    public record struct Param(int badgeId);

    int currentBadgeId;

    /// <summary>The large picture of the badge chosen so far.</summary>
    public Sprite? Preview => imgBadge.Sprite;

    public override void Shown()
    {
        base.Shown();
        // The framework's preview picks no badge.
        currentBadgeId = !useMockupData && Parameter is Param param ? param.badgeId : 0;
        Setup();
    }

    void Setup()
    {
        // Before the clan exists (its founding) the preview starts from the first badge, whichever was asked.
        imgBadge.Sprite = ClientClanManager.myClan is null
            ? SpriteResource.Instance.GetIconCommon(ClanLook.DefaultBadge)
            : ClanLook.Badge(currentBadgeId);
        var unlocked = ClanLook.LevelRow(ClientClanManager.myClan?.sharedInfo.level ?? 1).badgeUnlocked;
        gridOfBadges.Show(
            GameConfigManager.configClanBadge.Records,
            (cell, row) => cell.Setup(this, row, unlocked, currentBadgeId)
        );
    }

    public void OnChooseNewBadge(UIClanBadgeComp cell)
    {
        currentBadgeId = cell.BadgeId;
        foreach (var other in gridOfBadges.Shown)
            other.IsSelected = other == cell;
        imgBadge.Sprite = ClanLook.Badge(currentBadgeId);
    }

    void OnButtonChangeClick()
    {
        MessageBus.Send(MessageType.OnChangeBadge, this, currentBadgeId);
        CloseDialog();
    }
}
