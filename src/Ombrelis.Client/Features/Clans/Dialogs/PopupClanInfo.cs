/*
 * Shows a clan that the caller passes in as Param and lets the player join it. Shown reads the
 * parameter and fills the card, or draws a sample when useMockupData is set. A click on the button
 * runs the caller's own action if there is one; otherwise it passes the waiting time and
 * JoinRefusal before a request goes out. The dialog closes once that request brings a response.
 */
using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>Another clan's card and members, and the way in: a join, a request, or the wait after leaving one.</summary>
public sealed partial class PopupClanInfo : UIDialog
{
    /// <summary>
    /// What the opener must supply; the card is drawn from this alone and requests nothing itself.
    /// </summary>
    public sealed class Param
    {
        public SharedClanInfo clanInfo = new();
        public List<ClanMember> listMembers = [];
        /// <summary>
        /// Used for the member count on the card; JoinRefusal goes by clanInfo.CountMember instead,
        /// so the opener has to fill both.
        /// </summary>
        public int countMember;

        /// <summary>When set, the join button does this instead.</summary>
        public Action? OnClickedJoinClanAction;
    }

    Param? param;

    /// <summary>What the card shows.</summary>
    public Param? Shows => param;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        // A parameter that is missing or of another type becomes null, and the card is then left
        // unfilled.
        param = Parameter as Param;
        if (useMockupData)
        {
            ShowSample();
            return;
        }
        if (Player is null || param is null)
            return;
        // The dialog may be shown again after a refused click, so the countdown of the last
        // showing is hidden first.
        rtCantJoin.SetActive(false);
        var clan = param.clanInfo;
        imgBadge.Sprite = ClanLook.Badge(clan.badge);
        txtClanName.Value = clan.name ?? "";
        txtLevel.Value = $"{Localization.Get("UI_CLAN_LEVEL")}: {clan.level}";
        txtAP.Value = GameUtils.MinimizeValue(clan.expPoint);
        txtGreetings.Value = clan.notice ?? "";
        txtLevelRequired.Value = $"{clan.levelRequired}";
        txtLanguage.Value = (clan.lang ?? "en").ToUpperInvariant();
        // The text's key is made from the enum's name, INVITE_ONLY giving UI_INVITE_ONLY, so a new
        // or renamed type needs a text to match.
        txtClanType.Value = Localization.Get($"UI_{clan.verificationType.ToString().ToUpperInvariant()}");
        txtMembers.Value = ClanLook.Members(param.countMember, clan.level);
        // A closed clan offers no button at all; the other types differ only in its caption.
        btnClanJoin.SetActive(clan.verificationType != ClanVerificationType.CLOSED);
        txtClanJoin.Value = Localization.Get(
            clan.verificationType == ClanVerificationType.INVITE_ONLY ? "UI_REQUEST" : "UI_JOIN"
        );
        // An empty roll is logged as an error and the list is not touched; the rest of the card is
        // already filled by then.
        if (param.listMembers.Count == 0)
        {
            Log.Error("Empty Members");
            return;
        }
        rtMembers.Show(param.listMembers, (row, member) => row.LoadUI(member));
    }

    /// <summary>The card as the layout's mock-up shows it: a clan of no one in particular, with five blank members.</summary>
    void ShowSample()
    {
        SharedClanInfo clan = new();
        imgBadge.Sprite = ClanLook.Badge(clan.badge);
        txtClanName.Value = clan.name ?? "";
        // The sample's words are written out here rather than looked up, so these lines need no
        // localized texts.
        txtLevel.Value = string.Format(CultureInfo.InvariantCulture, "Clan Level: {0}", clan.level);
        txtGreetings.Value = "Hello, have a nice day";
        txtLevelRequired.Value = "1";
        txtLanguage.Value = "EN";
        txtClanType.Value = "Open";
        txtMembers.Value = string.Format(
            CultureInfo.InvariantCulture,
            " 1/{0}",
            ClanLook.LevelRow(clan.level).maxMember
        );
        txtClanJoin.Value = "Join";
        rtMembers.Show(
            [.. Enumerable.Range(0, SampleMembers).Select(_ => new ClanMember())],
            (row, member) => row.LoadUI(member)
        );
    }

    const int SampleMembers = 5;

    /// <summary>
    /// Why a join is refused before it is sent, or null: a member of a clan already, too low a level, or a clan whose
    /// own count of members has reached its level's places.
    /// </summary>
    public static string? JoinRefusal(bool inAClan, int level, SharedClanInfo clan) =>
        inAClan ? "UI_ALREADY_JOINED_CLAN"
        : level < clan.levelRequired ? "UI_NOT_ENOUGH_LEVEL"
        : ClanLook.LevelRow(clan.level) is { } row && clan.CountMember >= row.maxMember ? "CLAN_MAX_MEMBER"
        : null;

    void OnJoinClicked()
    {
        if (param is null)
            return;
        // Comes before every other check: with an action set, neither the waiting time nor
        // JoinRefusal applies, and closing the dialog is left to that action.
        if (param.OnClickedJoinClanAction is { } action)
        {
            action();
            return;
        }
        if (Player is not { } player)
            return;
        var wait = player.Data.KeyClan.activity.nextCanJoinClan;
        // At the exact moment the wait ends the join goes through. Before it, the countdown
        // appears and nothing is sent; when it runs out it hides itself, and the player has to
        // click again.
        if (UtcTime.Now < wait)
        {
            rtCantJoin.SetActive(true);
            timerCanJoinClan.Init(UtcTime.Now, wait, () => rtCantJoin.SetActive(false), "UI_TRY_AGAIN_IN");
            return;
        }
        var clan = param.clanInfo;
        // The first reason wins: a level 5 player facing a full clan that asks for level 10 reads
        // that the level is too low, not that the clan is full.
        if (JoinRefusal(ClientClanManager.MemberMeInfo is not null, player.Statistic.Level, clan) is { } refusal)
        {
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
            return;
        }
        ClientClanManager.RequestJoinClan(
            clan.id ?? "",
            response =>
            {
                // Without a response the dialog stays open, so the player can try again.
                if (response is null)
                    return;
                // The clan may have taken the join as an application only; the player is told so,
                // and the dialog closes in both cases.
                if (response.sentApplication)
                    UIManager.Instance.AddFloatingText(
                        Localization.Get("UI_SENT_CLAN_APPLICATION"),
                        Vector2.Zero,
                        FloatingType.OK
                    );
                CloseDialog();
            }
        );
    }
}
