namespace Ombrelis.Features.Offers;

/// <summary>
/// One step of an investment pack: the chapters it asks for, the chapters done, and its gems. The bar counts the
/// chapter under way, so it is full while the last chapter asked for is still being played.
/// </summary>
public sealed class InvestmentPackSlot : MilestoneSlot
{
    protected override string ClaimButtonName => "btn_investment_claim";

    public void Refresh(
        ConfigInvestmentPackRecord config,
        int currentChapter,
        bool isBought,
        bool claimed,
        Action<int> OnClaim
    ) =>
        Show(
            config.id,
            Localization.Format("UI_INVESTMENT_REQUIRED", config.requireChapter),
            currentChapter - 1,
            config.requireChapter,
            config.gainGem,
            isBought,
            claimed,
            OnClaim,
            config.requireChapter <= 0 ? 1f : Math.Clamp(currentChapter / (float)config.requireChapter, 0f, 1f)
        );
}
