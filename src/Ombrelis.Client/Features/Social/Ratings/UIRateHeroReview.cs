namespace Ombrelis.Features.Social;

/// <summary>The review panel: a few words on the hero, sent as they stand; the server keeps them short and clean.</summary>
public sealed partial class UIRateHeroReview : View
{
    public int heroId;

    public void Show(int _heroId)
    {
        pnlReview.SetActive(true);
        heroId = _heroId;
        inputField.Value = "";
    }

    public void Hide() => pnlReview.SetActive(false);

    public void OnConfirmClicked()
    {
        if (string.IsNullOrEmpty(inputField.Value))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_RH_PLEASE_TYPE_YOU_REVIEW"));
            return;
        }
        var player = GameManager.PlayerMe;
        ClientRateHeroManager.RequestReviewHero(
            player.PlayerId,
            player.Profile.DisplayName ?? "",
            heroId,
            inputField.Value,
            () =>
            {
                MessageBus.Send(RateHeroMessage.OnHeroReviewComplete);
                Hide();
            }
        );
    }
}
