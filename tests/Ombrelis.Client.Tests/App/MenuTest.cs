using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.App;

/// <summary>A logged-in player, for whom <see cref="OpenMenu"/> loads the menu scene.</summary>
public abstract class MenuTest : ConnectedTest
{
    protected MenuTest()
    {
        Connect();
        Player.Statistic.Stage = 101;
        // Today's login reward is taken: a test that moves the player past the first chapter meets no greeting over it.
        Player.Data.KeyReward.DailyLoginReward.CanClaimAt = UtcTime.Tomorrow;
        // So are the holidays' days, whose tracks a sign-in to the server would have begun.
        foreach (var row in GameConfigManager.ConfigEventLogin.Records)
            if (Player.Data.KeyReward.GetLoginModelByType(row.EventLoginType) is LoginAutoClaimModel track)
                track.CanClaimAt = UtcTime.Tomorrow;
        Backend.On(BackendRoutes.GetLeaderboard, _ => new GetLeaderboardResult());
        // The tables that the loading scene would have downloaded in the "configs" bundle.
        var registry = ConfigTables.Instance;
        registry.LoadConfigByTextAssets(ConfigsBundle.Tables(registry.Source));
        foreach (var _ in ConfigsBundle.Files)
            registry.LoadQueued();
    }

    protected static ClientDataPlayer Player => GameManager.PlayerMe;

    protected static MainMenuUI Menu => MainMenuUI.Instance;

    protected static bool IsOpen(UIDialogName dialog) => UIDialogManager.Instance.IsDialogActivating(dialog);

    protected static bool IsShown(string name) => Scenes.All().Any(shown => shown.Name == name);

    protected static void StandIn(params UIDialogName[] dialogs) =>
        Array.ForEach(dialogs, DialogCatalog.Substitute<EmptyDialog>);

    protected void OpenMenu(float seconds = 1.1f)
    {
        Scenes.Load(SceneName.Main_Menu);
        Host.Wait(seconds);
    }

    protected void Press(string name, float thenWait = 0.5f)
    {
        Host.Tap(
            Scenes
                .All()
                .First(shown => shown.Path.EndsWith($"/{name}", StringComparison.Ordinal))
                .RectTransform.ScreenRect.Center
        );
        Host.Wait(thenWait);
    }

    sealed class EmptyDialog : UIDialog;
}
