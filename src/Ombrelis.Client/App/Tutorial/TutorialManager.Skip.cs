/*
 * Asks the player whether to skip the first chapter, and sends the request on a yes. A refusal or
 * a failed request loads the tutorial of the current stage instead.
 */
namespace Ombrelis.App;

// A player who starts over on another server may leave the first chapter behind.
public sealed partial class TutorialManager
{
    internal void OfferChapterSkip()
    {
        // Raised before the question opens, so that OnStart loads no tutorial behind it; the
        // answer decides what is loaded.
        showPopupSkipChapter = true;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_SKIP_CHAPTER"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                showPopupSkipChapter = false;
                if (answer == MessageBox.DialogResult.Yes)
                    SkipFirstChapter();
                else
                    LoadTutorialByStage(stage);
                return true;
            }
        );
    }

    void SkipFirstChapter() =>
        ServerAPINetwork.SendRequest(
            new CampaignSkipFirstChapterRequest(),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // The manager listens to this too: as the result is not a loss, its OnResetGame
                // reads the stage again and loads that tutorial, so nothing is loaded here.
                MessageBus.Send(
                    MessageType.OnResetGame,
                    this,
                    new GameManager.ResetParam(GameMode.CAMPAIGN, BattleResult.WIN)
                );
                GameAnalytic.SkipFirstChapter();
            },
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                LoadTutorialByStage(stage);
            }
        );
}
