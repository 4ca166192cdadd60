namespace PlayFabCustom;

/// <summary>What a sign-in asks the API server to create, if the account is new.</summary>
public sealed class CreateParams
{
    /// <summary>The caller's wish that a new account be the player's main one.</summary>
    public bool isCreateMaster;

    public bool needRegisterMasterAccount;
    public bool needRegisterNodeAccount;
}
