namespace Ombrelis.Features.Clans;

public sealed partial class UIClanMainPage
{
    Delay? legionResyncDelay;

    /// <summary>
    /// The clan war's words and end for the page's countdown today. Just after midnight a joined clan waits while the
    /// server settles the night, and the page sets itself up again once it has.
    /// </summary>
    public static (string Term, DateTime Until, bool SetUpAgain) GetClanWarStatus(bool joined)
    {
        var now = UtcTime.Now;
        if (joined && IsSettlingClanWar(now))
            return ("UI_CLAN_WAR_WAITING_FOR_FIVE_MINUTES", now.Date.AddMinutes(6), true);
        return (ConfigClanWar.GetCurrentPhase(), joined) switch
        {
            (ClanWarPhase.WAITING_PERIOD, _) => ("UI_WAITING_FOR", UtcTime.Tomorrow, false),
            (_, false) => ("UI_WAITING_FOR", UtcTime.NextMonday.AddDays(1), false),
            (ClanWarPhase.PREPARE, _) => ("UI_PREPARATION_END_IN", UtcTime.Tomorrow, false),
            _ => ("UI_WAR_END_IN", UtcTime.Tomorrow, false),
        };
    }

    static bool IsSettlingClanWar(DateTime now) => now.Hour == 0 && now.Minute < 5;

    void ShowClanWarStatus(MasterClan clan)
    {
        var (term, until, setUpAgain) = GetClanWarStatus(clan.joinedClanWar);
        timeClanWarStatus.Init(UtcTime.Now, until, setUpAgain ? SetupWhenShown : null, term);
        notiClanWar.SetActive(ClientClanManager.HasChangedClanWarPhaseNoti());
    }

    void ShowLegionWarStatus(MasterClan clan)
    {
        notiLegionWar.SetActive(false);
        if (clan.legionWar is not { legionSession.phase: { } phase } war)
            return;
        if (phase.battlePhase == ClanLegionWarBattlePhase.ERROR)
        {
            txtLegionWarStatus.Value = Localization.Get("UI_LEGION_WAR_MANTAINANCE");
            return;
        }
        var registering = phase.currentPhase == ClanLegionWarPhase.Register;
        notiLegionWar.SetActive(registering && !war.isJoin);
        timeLegionWarStatus.Init(
            UtcTime.Now,
            phase.dtUpdatePhase,
            RefetchLegionWar,
            ClientClanManager.GetKeyLocalizeCountDownPhase(phase)
        );
        if (!registering)
            return;
        txtLegionWarStatus.Color = war.isJoin ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 0f, 0f, 1f);
        txtLegionWarStatus.Value = Localization.Get(
            war.isJoin ? "UI_LEGION_WAR_STATUS_REGISTERED" : "UI_LEGION_WAR_STATUS_NOT_REGISTERED"
        );
    }

    /// <summary>The season moved to its next step: ask where it stands a second later.</summary>
    void RefetchLegionWar()
    {
        legionResyncDelay?.Cancel();
        legionResyncDelay = Delay.CallUnscaled(
            LegionResync.Wait,
            () =>
                ClientClanManager.RequestGetDataLegionWar(response =>
                {
                    if (response is not null)
                        SetupWhenShown();
                }),
            this
        );
    }

    void SetupWhenShown()
    {
        if (this.IsAlive() && SceneObject.ActiveInHierarchy)
            Setup();
    }

    void OnClickedClanWar()
    {
        var now = UtcTime.Now;
        if (IsSettlingClanWar(now))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_WAR_WAITING_FOR_FIVE_MINUTES"));
            return;
        }
        if (ClientClanManager.HasChangedClanWarPhaseNoti() && PFDataManager.notices is { } notices)
        {
            // Sunday's battle is followed by a day of rest, so the next news is on the Tuesday.
            var next = now.Date.AddDays(now.DayOfWeek == DayOfWeek.Sunday ? 2 : 1);
            notices.tickClanWarPhaseChanged = UtcTime.ConvertToUnixTimestamp(next);
            PFDataManager.UpdateNotices();
        }
        if (Clan is not { } clan)
        {
            Log.Error("My Clan Null");
            return;
        }
        if (
            ClanWarRefusal(ConfigClanWar.GetCurrentPhase(), clan.joinedClanWar, clan.sharedInfo.CountMember) is
            { } refusal
        )
        {
            UIManager.Instance.AddFloatingText(Localization.Get(refusal));
            return;
        }
        ClientClanManager.RequestGetClanWarData(response =>
        {
            if (response is null || !this.IsAlive())
                return;
            UIManager.ShowFadeUI(
                Localization.Get("UI_CLAN_WAR"),
                OnCompleted: () => UIManager.ShowDialog(UIDialogName.PopupClanWar)
            );
        });
    }

    /// <summary>The fewest members a clan goes to war with.</summary>
    public const int LeastWarMembers = 12;

    /// <summary>
    /// Why the war cannot be opened today, or null: Monday waits for the next war, a clan that did not join has no
    /// war, and on a preparation day a clan of fewer than twelve cannot take part.
    /// </summary>
    public static string? ClanWarRefusal(ClanWarPhase phase, bool joined, int members) =>
        phase switch
        {
            ClanWarPhase.WAITING_PERIOD => "UI_WAITING_FOR_NEXT_WAR",
            _ when !joined => "UI_CLAN_WAR_REQUIREMENT_NOT_MET",
            ClanWarPhase.PREPARE when members < LeastWarMembers => "UI_UNABLE_TO_JOIN_WAR",
            _ => null,
        };

    void OnClickedWarTavern() => UIManager.ShowDialog(UIDialogName.PopupClanWarExchangeItem);
}
