/*
 * Checks a typed name on the client before asking the server to change it. Shown works out the
 * price and whether the dialog may be closed, and OnClickedOK cleans and checks the name, then
 * sends one request at a time. The local profile changes only once the server has accepted, in
 * OnResponseChangeNameSuccess, which also tells the currency display, the analytics and the chat.
 */
namespace Ombrelis.App;

/// <summary>Lets the player choose a new name. The first time is free.</summary>
public sealed class PopupChangeName : UIDialog
{
    /// <summary>
    /// Held from just before the request until its onFinally, so a second tap in between sends
    /// nothing.
    /// </summary>
    readonly PreventSendMultiRequests _lockReq = new();
    TextInput InputField = null!;
    Text TextHE = null!;
    SceneObject closeBtn = null!;
    SceneObject btnChangeFree = null!;
    SceneObject btnChange = null!;
    bool _closeable = true;
    /// <summary>
    /// Price worked out in Shown. Zero picks the free button, and a success reports this same
    /// figure as spent.
    /// </summary>
    int _needHE;
    bool changedNameSuccess;
    Param param = new(UIDialogName.None);

    static ClientDataPlayer Player => ServerAPINetwork.GetPlayerMe()!;

    /// <summary>The term of what is wrong with a name, or null when nothing is.</summary>
    public static string? ComplaintAbout(string name, string? currentName) =>
        name switch
        {
            "" => "UI_INPUT_NICKNAME",
            { Length: < GameConst.MIN_NICKNAME_LENGTH or > GameConst.MAX_NICKNAME_LENGTH } => "UI_NICKNAME_LENGTH",
            _ when name.AsSpan().ContainsAny(" <>#") => "UI_BLANK_NICKNAME",
            _ when name == currentName => "UI_NICKNAME_SAME_OLD",
            _ when GameConfigManager.configBadNickName.Records.Exists(row => Contains(name, row.word)) =>
                "UI_NICKNAME_BAD",
            _ => null,
        };

    /// <summary>
    /// Whether the name holds the word, both in lower case and the word without its spaces: lowering catches letters
    /// that only look alike in capitals, such as the Kelvin sign for a K. A word of spaces alone is in every name.
    /// </summary>
    internal static bool Contains(string name, string badWord) =>
        name.ToLowerInvariant().Contains(badWord.Replace(" ", "").ToLowerInvariant(), StringComparison.Ordinal);

    public override void Shown()
    {
        base.Shown();
        // Opened without a Param, the dialog counts as opened from None and can be closed.
        param = Parameter as Param ?? new(UIDialogName.None);
        // The arena does not let a nameless player in.
        _closeable = param.openFromDialog != UIDialogName.PopupArena;
        closeBtn.SetActive(_closeable);
        _needHE =
            Player.Statistic.RenameCount == 0
                ? 0
                : GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.RENAME_HE_COST, int.MaxValue);
        TextHE.Value = $"{_needHE}";
        btnChangeFree.SetActive(_needHE == 0);
        btnChange.SetActive(_needHE != 0);
        InputField.Value = Player.Profile.DisplayName ?? "";
    }

    /// <summary>
    /// Opened from the arena, the dialog ignores a close until a rename has succeeded, even if the
    /// call does not come from the hidden close button.
    /// </summary>
    public override void CloseDialog()
    {
        if (param.openFromDialog != UIDialogName.PopupArena || changedNameSuccess)
            base.CloseDialog();
    }

    public void OnClickedOK()
    {
        if (_lockReq.IsLocked())
            return;
        // Trim does not count the zero-width space as white space, so it is removed separately; a
        // name made of nothing else becomes "" and gets the complaint for an empty one.
        var name = InputField.Value.Trim().Replace("\u200b", "");
        if (ComplaintAbout(name, Player.Profile.DisplayName) is { } complaint)
        {
            // The two limits are passed for any complaint; a term without placeholders has no use
            // for them.
            UIManager.ShowMessage(
                Localization.Format(complaint, GameConst.MIN_NICKNAME_LENGTH, GameConst.MAX_NICKNAME_LENGTH),
                Localization.Get("UI_NAME_TITLE_ERROR")
            );
            return;
        }

        // Read before the request, because the success handler overwrites DisplayName before it
        // reports the old name.
        var previous = Player.Profile.DisplayName;
        _lockReq.Lock();
        ServerAPINetwork.SendRequest(
            new ChangeNameRequest(name),
            (_, _) => OnResponseChangeNameSuccess(name, previous),
            onFinally: (_, _) => _lockReq.Unlock()
        );
    }

    protected override Node Layout()
    {
        var dialog = Skin.Dialog(
            "UI_CHANGE_NAME",
            CloseDialog,
            Skin.Input(out InputField, "UI_INPUT_NICKNAME").Name("name"),
            Skin.Caption("UI_NICKNAME_LIMIT_CHARS").Tint(Palette.Muted).Name("TextLimitChars"),
            Skin.PrimaryButton("btn_change_free", "UI_RENAME_FREE", OnClickedOK).Bind(out btnChangeFree),
            Skin.Button(
                    "btn_change",
                    Plates.Gold,
                    OnClickedOK,
                    Skin.Label("UI_RENAME"),
                    Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.HERO_ESSENCE, noFrame: true))
                        .Size(68f),
                    Skin.Label(out TextHE)
                )
                .Bind(out btnChange)
        );
        // Skin.Dialog makes the close button itself, so it is looked up by path; Shown needs it to
        // hide the button for the arena.
        closeBtn = dialog.SceneObject.Find("Panel/btn_close")!;
        return dialog;
    }

    void OnResponseChangeNameSuccess(string name, string? previous)
    {
        // Must be set before CloseDialog below, which would otherwise refuse to close for a player
        // who came from the arena.
        changedNameSuccess = true;
        Player.Profile.DisplayName = name;
        CurrencyController.Instance.OrNull()?.UpdateUserName(name);
        UIManager.ShowMessage(Localization.Get("UI_NICKNAME_CHANGE_SUCCESS"));
        GameAnalytic.PlayerDisplayNameChanged(name, previous ?? "");
        // A free rename spends nothing, so no spending is reported for it.
        if (_needHE > 0)
            GameAnalytic.SpendVirtualCurrency("change_name", _needHE, "he", "change_name");
        CloseDialog();
        ServerChatNetwork.Instance.SendUpdateProfileMessage(0f);
    }

    public sealed record Param(UIDialogName openFromDialog);
}
