/*
 * Takes a typed replay id, downloads that replay and starts it in the battle scene. The watch
 * button raises the loading screen and hands over to OnDownloaded, which lowers it whatever the
 * result. That method then shows a message, or switches the replay manager to playback before
 * asking the battle to replay.
 */
namespace Ombrelis.Battle;

/// <summary>A developer's panel of the battle scene, which fetches a replay by its id and plays it.</summary>
public sealed class ReplayGameUI : View
{
    public SceneObject contentUI = null!;
    public TextInput inputReplayId = null!;

    public void OnClickedReplayGame()
    {
        if (inputReplayId.Value == "")
            return;
        // Both speed settings are cleared before the download starts, so they stay at 0 even when
        // it finds nothing.
        Preferences.Set(PlayerPrefKeys.X2Speed, 0);
        Preferences.Set(PlayerPrefKeys.X3Speed, 0);
        UIManager.ShowLoading();
        ReplayManager.Instance.DownloadReplay(inputReplayId.Value, OnDownloaded);
    }

    public void OnClickedReloadScene() => DVSceneManager.ReloadCurrentScene();

    protected override Node Layout() =>
        Ui.Column(
            Skin.Well(
                    Skin.Input(out inputReplayId, "UI_REPLAY_ID").Name("replayId"),
                    Skin.Buttons(
                        Skin.SecondaryButton("btn_reload", "UI_REPLAY_RELOAD", OnClickedReloadScene),
                        Skin.PrimaryButton("btn_replay", "UI_REPLAY_WATCH", OnClickedReplayGame)
                    )
                )
                .Bind(out contentUI)
        );

    static void OnDownloaded(bool found)
    {
        UIManager.HideLoading();
        if (!found)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_REPLAY_TOO_OLD"));
            return;
        }
        MessageBus.Send(MessageType.OnStartReplay);
        ReplayManager.Instance.OrNull()?.BeginPlayBack();
        // Without a battle the manager is already in playback, but no replay is started here.
        if (GameManager.instance is not { } battle)
            return;
        // The mode and the result are fixed here, whatever battle the replay came from.
        battle.gameMode = GameMode.CAMPAIGN;
        battle.ReplayGame(BattleResult.WIN);
    }
}
