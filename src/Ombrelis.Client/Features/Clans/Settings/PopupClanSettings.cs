/*
 * Edits a working copy of the clan's settings. Setup loads that copy from ClientClanManager and
 * takes a snapshot of it; the handlers then change the current fields and call Show to redraw.
 * Language, name and badge are chosen in other views and come back as bus messages, which are
 * heard between Shown and Hidden. Confirm compares the copy with the snapshot and sends one
 * request if they differ.
 */
namespace Ombrelis.Features.Clans;

/// <summary>
/// A deputy or the master edits the clan's greeting, language, admission, required level, badge and the Queen's
/// automatic hunt; nothing is sent until confirmed, and only when something differs. The name is saved apart.
/// </summary>
public sealed partial class PopupClanSettings : UIDialog
{
    public const int LowestLevelRequired = 10;
    public const int HighestLevelRequired = 100;

    /// <summary>
    /// The order of the enum's values is the order in which the arrows go through the admission
    /// types.
    /// </summary>
    static readonly ClanVerificationType[] typeList = Enum.GetValues<ClanVerificationType>();

    /// <summary>
    /// Position in typeList that the previous and next arrows move from.
    /// </summary>
    int typeListIdx;
    /// <summary>
    /// The code sent to the server, while currentLanguage holds the name shown; OnLanguageChanged
    /// sets the two together.
    /// </summary>
    string langCode = "en";
    (
        string initName,
        string initGreetings,
        string initLanguage,
        ClanVerificationType initClanType,
        int initLevelRequi,
        int initBadgeId,
        bool initAutoStartHuntingQOD
    ) initial;
    string currentName = "";
    string currentLanguage = "English";
    ClanVerificationType clanType;
    int currentLevelRequi;
    int currentBadgeId;

    public override void Init()
    {
        base.Init();
        imgClanBadge.Sprite = SpriteResource.Instance.GetIconCommon(ClanLook.DefaultBadge);
    }

    /// <summary>
    /// Subscribes before Setup loads the values. Each subscription here needs its match in Hidden,
    /// or a closed dialog would go on reacting and a reopened one would react twice.
    /// </summary>
    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClanLanguageChanged, OnLanguageChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanNameChanged, OnNameChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnChangeBadge, OnBadgeChanged, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanChangedSetting, Setup, immediate: true);
        if (useMockupData)
        {
            // The framework's preview starts from sample values, which the clan's own then replace.
            (currentBadgeId, currentName, currentLanguage, clanType, currentLevelRequi) = (
                1,
                "Clan Name",
                "English",
                typeList[typeListIdx],
                LowestLevelRequired
            );
            Show();
        }
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClanLanguageChanged, OnLanguageChanged);
        MessageBus.Unsubscribe(MessageType.OnClanNameChanged, OnNameChanged);
        MessageBus.Unsubscribe(MessageType.OnChangeBadge, OnBadgeChanged);
        MessageBus.Unsubscribe(MessageType.OnClanChangedSetting, Setup);
    }

    /// <summary>
    /// Loads the clan's shared settings into the fields and controls, and runs again whenever the
    /// bus reports changed settings.
    /// </summary>
    void Setup()
    {
        // The right to edit is checked on each load, so a player who has lost it, or who has no
        // clan, sees the dialog close at the next settings message.
        if (!ClientClanManager.CanManageClanSetting() || ClientClanManager.myClan?.sharedInfo is not { } info)
        {
            CloseDialog();
            return;
        }
        currentName = info.name ?? "";
        clanType = info.verificationType;
        currentBadgeId = info.badge;
        currentLevelRequi = info.levelRequired;
        currentLanguage = "English";
        // There are three cases: no language stored takes ClanLook's code, a listed code takes its
        // name and code from the list, and an unlisted code falls back to "en". A search without a
        // match gives a default value, which the test on Name rejects.
        if (string.IsNullOrEmpty(info.lang))
            langCode = ClanLook.LanguageCode;
        else if (Array.Find(ClanLook.Languages, language => language.LangCode == info.lang) is { Name: not null } known)
            (currentLanguage, langCode) = (known.Name, known.LangCode);
        else
            langCode = "en";
        inputGreetings.Value = info.notice ?? "";
        // Set without notifying, because loading a stored value is not a click by the player.
        toggleAutoStartingHunting.SetWithoutNotify(info.autoStartHunting);
        // The snapshot has to come after the fields and controls are filled. The greeting is read
        // back from the input, so both sides of the later comparison come from the same control.
        initial = (
            currentName,
            inputGreetings.Value,
            currentLanguage,
            clanType,
            currentLevelRequi,
            currentBadgeId,
            info.autoStartHunting
        );
        Show();
    }

    /// <summary>
    /// Redraws from the current fields alone and changes none of them, so any handler can call it
    /// after its own change.
    /// </summary>
    void Show()
    {
        imgClanBadge.Sprite = ClanLook.Badge(currentBadgeId);
        txtClanName.Value = currentName;
        // A name missing from the list is shown as English; currentLanguage itself stays as it is.
        var known = Array.Exists(ClanLook.Languages, language => language.Name == currentLanguage);
        txtLanguage.Value =
            $"{Localization.Get("UI_LANGUAGE")} - {UILanguageSetting.ShownName(known ? currentLanguage : "English")}";
        txtClantype.Value = Localization.Get($"UI_{clanType.ToString().ToUpperInvariant()}");
        txtLevelRequi.Value = $"{currentLevelRequi}";
    }

    /// <summary>
    /// Compares the tuples element by element, by position. A new setting must go into the snapshot
    /// and into this tuple at the same place; two strings swapped in one of them would still
    /// compile.
    /// </summary>
    bool IsChangedFromInit() =>
        initial
        != (
            currentName,
            inputGreetings.Value,
            currentLanguage,
            clanType,
            currentLevelRequi,
            currentBadgeId,
            toggleAutoStartingHunting.IsOn
        );

    void OnChangeClanTypeClicked(int step)
    {
        // Adding the length before the remainder keeps the index from going negative: with four
        // types, index 0 and step -1 give (0 - 1 + 4) % 4 = 3, the last one. Only the sign of the
        // step counts.
        typeListIdx = (typeListIdx + Math.Sign(step) + typeList.Length) % typeList.Length;
        clanType = typeList[typeListIdx];
        Show();
    }

    void OnPreviousType() => OnChangeClanTypeClicked(-1);

    void OnNextType() => OnChangeClanTypeClicked(1);

    /// <summary>Steps of at most five, wrapping from the lowest to the highest and back.</summary>
    public static int StepLevel(int level, int step)
    {
        // From 10, a step of -5 gives 5, which is below the lowest and becomes 100. From 98, a
        // step of 5 gives 103 and becomes 10: the overshoot is dropped, not carried over.
        var next = level + Math.Clamp(step, -5, 5);
        return next < LowestLevelRequired ? HighestLevelRequired
            : next > HighestLevelRequired ? LowestLevelRequired
            : next;
    }

    void OnChangeLevelRequiClicked(int step)
    {
        currentLevelRequi = StepLevel(currentLevelRequi, step);
        Show();
    }

    void OnChangeLanguageClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLanguageSetting,
            new UILanguageSetting.Param(UILanguageSetting.Type.Clan)
        );

    /// <summary>
    /// Accepts only a name found in ClanLook.Languages; any other message leaves both language
    /// fields untouched.
    /// </summary>
    void OnLanguageChanged(BusMessage message)
    {
        if (
            message.Data is not string name
            || Array.Find(ClanLook.Languages, language => language.Name == name) is not { Name: not null } known
        )
            return;
        (currentLanguage, langCode) = (known.Name, known.LangCode);
        Show();
    }

    void OnNameChanged(BusMessage message)
    {
        if (message.Data is string name)
            currentName = name;
        Show();
    }

    /// <summary>
    /// The badge dialog sends its choice as an int. It changes the working copy here and reaches
    /// the server only on confirm.
    /// </summary>
    void OnBadgeChanged(BusMessage message)
    {
        if (message.Data is int badge)
            currentBadgeId = badge;
        Show();
    }

    void OnChangeAvatarClicked() =>
        UIManager.ShowDialog(UIDialogName.PopupChangeClanBadge, new PopupChangeClanBadge.Param(currentBadgeId));

    void OnChangeClanNameClicked() => uiChangeClanName.SceneObject.SetActive(true);

    void OnConfirmChangeClicked()
    {
        if (!IsChangedFromInit())
        {
            CloseDialog();
            return;
        }
        ClientClanManager.RequestChangeClanOtherSetting(
            inputGreetings.Value,
            currentBadgeId,
            currentLevelRequi,
            clanType,
            langCode,
            toggleAutoStartingHunting.IsOn,
            response =>
            {
                // A null response leaves the dialog open with its edits, so the player can confirm
                // again. The reply may also come after the dialog is gone, when its controls must
                // not be touched.
                if (response is null || !this.IsAlive())
                    return;
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_CHANGE_CLAN_SETTING_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                CloseDialog();
            }
        );
    }
}
