using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A dialog that reads the sample player.</summary>
abstract class AccountShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        base.Prepare();
    }
}

sealed class SignInShot : Shot
{
    public override void Build()
    {
        GameAuthenUIv2.SetLastTypeLogin(PlayFabCustom.PlayFabConfig.CustomIdType.CACHE_OR_FB);
        Scenes.Load(SceneName.Login);
    }

    /// <summary>
    /// The buttons show where the last kind of sign-in cannot be repeated, which the game logs as an error: here the
    /// sample's own doing, so that one is let go and any other still fails the shot.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(3f);
        foreach (var error in host.TakeErrors())
        {
            if (!error.Contains("Failed auto login with lastlogin = CACHE_OR_FB", StringComparison.Ordinal))
                Log.Error(error);
        }
    }
}

sealed class LoadingShot : Shot
{
    public override void Build() => Scenes.Load(SceneName.Login);

    public override void Pose(HeadlessHost host) =>
        host.StepUntil(() => ServerAPINetwork.Instance.LoginStep == ServerAPINetwork.LOGIN_STEP.START_GAME, 10f);
}

sealed class ForceUpdateShot() : DialogShot(UIDialogName.PopupForceUpdate);

sealed class MaintenanceShot() : DialogShot(UIDialogName.PopupMaintenance)
{
    protected override object Sample => new PopupMaintenance.Param("", UtcTime.Now.AddMinutes(95));
}

sealed class BannedShot() : DialogShot(UIDialogName.PopupUserBanned)
{
    protected override object Sample => new PopupUserBanned.Param("Cheating", $"{UtcTime.Now.AddDays(7):s}");
}

sealed class TermsShot() : DialogShot(UIDialogName.PopupTermService);

sealed class ChangeNameShot() : AccountShot(UIDialogName.PopupChangeName);

sealed class ChangeSplashShot() : AccountShot(UIDialogName.PopupChangeSplashScreen);

sealed class GiftCodeShot() : AccountShot(UIDialogName.PopupClaimRedemptionCode);

sealed class RateShot() : AccountShot(UIDialogName.PopupRateGame);

sealed class LinkAccountShot() : AccountShot(UIDialogName.PopupLinkSwitchAccount);

sealed class SwitchAccountShot() : AccountShot(UIDialogName.PopupLinkSwitchAccount)
{
    protected override object Sample => new PopupLinkSwitchAccount.Param(ShowLinkGroup: false);
}

sealed class ConnectShot() : AccountShot(UIDialogName.PopupLogin);

sealed class SelectAccountShot() : AccountShot(UIDialogName.PopupSelectAccount)
{
    protected override object Sample => new ChooseAccountInfo("OTHER", "Maribel", 31, 0, GameAuthType.FACEBOOK, null);
}

sealed class ChangeServerShot() : AccountShot(UIDialogName.PopupChangeServer)
{
    public override void Prepare()
    {
        base.Prepare();
        ServerAPINetwork.Instance.APINetworkHandler.HomeServer = 3;
        TitleDataServers servers = new() { suggest = 12, Servers = [new() { version = ServerAccess.BuildVersion }] };
        GameServerSuggestion.Instance.ParseData(Json.Write(servers));
    }

    // The sample player has no connection on which the list of their characters could come.
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.2f);
        ServerAPINetwork.Instance.StopService();
        base.Pose(host);
    }
}
