/*
 * Show fills the row from an application and remembers it in _slot; the two buttons then pass that
 * application on through OnApprove and OnReject, so the owner of the row decides what happens.
 */
namespace Ombrelis.Features.Social;

/// <summary>A friend who asks to borrow one of the player's heroes, with approve and reject.</summary>
public sealed partial class LoanApplicantSlotView : View
{
    public Action<LoanApplicantSlotView, LoanApplicant>? OnApprove;
    public Action<LoanApplicantSlotView, LoanApplicant>? OnReject;
    LoanApplicant? _slot;

    public void Show(LoanApplicant applicant)
    {
        _slot = applicant;
        var me = MercenaryViews.Me;
        // The application carries only the item id of the hero, so the hero is looked up in the
        // player's inventory; without a player or a match the row hides itself.
        if (me?.Inventory.FindFirst(applicant.heroItemId) is not { } hero)
        {
            SceneObject.SetActive(false);
            return;
        }
        Hero.LoadUI(hero, false, true, false);
        RenderHeroPower(me, Hero);
        // A friend's loaded profile is preferred; otherwise the avatar is drawn from the fields
        // carried by the application.
        if (PFFriendManager.GetFriendInfo(applicant.applicantId) is { Profile: { } profile })
            RenterAvatar.Render(profile);
        else
            RenterAvatar.Render(
                applicant.applicantId,
                applicant.renterServer,
                applicant.avatar,
                applicant.frame,
                applicant.level,
                applicant.renterName,
                ""
            );
    }

    /// <summary>
    /// Reads the hero from the card, so the card must be loaded first; an empty card gives an empty
    /// text.
    /// </summary>
    public void RenderHeroPower(ClientDataPlayer player, HeroTierComp card) =>
        TextPower.Value = card.Hero is { } hero ? MercenaryViews.PowerOf(player, hero) : "";

    public void OnApproveClick()
    {
        if (_slot is { } slot)
            OnApprove?.Invoke(this, slot);
    }

    public void OnRejectClick()
    {
        if (_slot is { } slot)
            OnReject?.Invoke(this, slot);
    }
}
