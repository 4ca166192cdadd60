/*
 * Collects a name, a greeting and a badge and asks ClientClanManager to found the clan. Shown
 * closes the dialog again if the player turns out to have a clan already. The badge is picked in
 * another dialog and comes back as an OnChangeBadge message, which is listened to only between
 * Shown and Hidden. A click passes through Refusal first, and only then is the name stripped and
 * sent.
 */
namespace Ombrelis.Features.Clans;

/// <summary>Founds a clan: a name, a greeting and a badge, for the gems that the dialog shows.</summary>
public sealed partial class PopupClanCreate : UIDialog
{
    /// <summary>
    /// Both bounds are allowed: 3 and 12 characters pass, 2 and 13 are refused.
    /// </summary>
    public const int ShortestName = 3;
    public const int LongestName = 12;
    public const int LongestNotice = 100;

    /// <summary>
    /// Sent with the request and handed to the badge dialog as the present choice. Shown does not
    /// reset it, so a chosen badge outlasts a closing of the dialog.
    /// </summary>
    int currentBadgeId;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Init()
    {
        base.Init();
        imgBadge.Sprite = ClanLook.Badge(currentBadgeId);
        txtCostCreate.Value = $"{GameFormula.GemCostChangeOrCreateClan}";
    }

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnChangeBadge, OnChangeBadge, immediate: true);
        // A loaded clan closes the dialog at once. If only the player's data names a clan, it is
        // requested, and the dialog closes when it is found; an id that yields no clan leaves the
        // dialog open for a founding.
        if (ClientClanManager.myClan is not null)
            CloseDialog();
        else if (Player?.Data.KeyClan.info.id is { Length: > 0 } id)
            ClientClanManager.RequestGetClanInfo(
                id,
                info =>
                {
                    if (info is not null)
                        CloseDialog();
                }
            );
    }

    public override void Hidden()
    {
        base.Hidden();
        // Undoes the subscription of Shown; without it each new showing would add another handler.
        MessageBus.Unsubscribe(MessageType.OnChangeBadge, OnChangeBadge);
    }

    void OnChangeBadge(BusMessage message)
    {
        // A message without a whole number as its data leaves the badge as it was.
        if (message.Data is not int badge)
            return;
        currentBadgeId = badge;
        imgBadge.Sprite = ClanLook.Badge(badge);
    }

    void OnChangeBadgeClicked() =>
        UIManager.ShowDialog(UIDialogName.PopupChangeClanBadge, new PopupChangeClanBadge.Param(currentBadgeId));

    /// <summary>Why a founding is refused before it is sent, or null. The name's length counts it as typed.</summary>
    public static string? Refusal(string typed, string notice) =>
        typed.Length == 0 ? "UI_CLAN_NAME_EMPTY"
        : typed.Length is < ShortestName or > LongestName ? "UI_CLAN_NAME_INVALID"
        : !string.IsNullOrWhiteSpace(notice) && notice.Length > LongestNotice ? "UI_CLAN_NOTICE_EXCEED_MAX_LENGTH"
        : null;

    /// <summary>The name as it is sent: without its white space.</summary>
    public static string NameSent(string typed) =>
        string.Concat(typed.Where(character => !char.IsWhiteSpace(character)));

    void OnCreateClanClicked()
    {
        var typed = inputName.Value;
        var notice = inputNotice.Value;
        // The first reason found is shown and nothing is sent: an empty name gets the text for an
        // empty one, not the one for a wrong length.
        if (Refusal(typed, notice) is { } refusal)
        {
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
            return;
        }
        // Stripped only after the check, so "Red Fox" is measured as 7 characters and sent as
        // "RedFox".
        var name = NameSent(typed);
        ClientClanManager.RequestCreateClan(
            name,
            notice,
            currentBadgeId,
            10,
            ClanVerificationType.OPEN,
            ClanLook.LanguageCode,
            null
        );
    }
}
