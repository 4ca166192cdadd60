namespace Ombrelis.Features.Offers;

/// <summary>One milestone of a climber pack: the floors it asks for, the climb so far, and its gems.</summary>
public sealed class UIClimberPackSlot : MilestoneSlot
{
    protected override string ClaimButtonName => "btn_climber_claim";

    public void Refresh(
        ConfigClimberPackRecord config,
        int currentTower,
        bool isBought,
        bool claimed,
        Action<int> OnClaim
    ) =>
        Show(
            config.id,
            Localization.Format("UI_CLIMBER_REQUIRED", config.requireTower),
            currentTower - 1,
            config.requireTower,
            config.gainGem,
            isBought,
            claimed,
            OnClaim
        );
}
