using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// The challenger of an event fought against matched players: faces shuffle while an opponent is matched, then its
/// card and team, a paid refresh, its profile, and the challenge that opens the team setup.
/// </summary>
public abstract partial class ChallengerPanel : View
{
    public const int Slots = 5;

    public PlayerMatchmakeProfile? opponentProfile;
    public PlayerBattleDataInfo? opponentData;
    public bool isShuffling;

    /// <summary>The reroll is under way: the matching begins once the animator reaches its matching state.</summary>
    bool waitingMatch;
    FaceShuffle shuffle;

    protected static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The event whose daily chances the panel counts.</summary>
    protected abstract GameEventType EventType { get; }

    protected abstract GameMode Mode { get; }

    /// <summary>The event's dialog, hidden once the team setup opens.</summary>
    protected abstract UIDialogName EventDialog { get; }

    protected abstract int RefreshCost { get; }

    /// <summary>The day's challenges used so far.</summary>
    protected abstract int DailyUsed { get; }

    /// <summary>The line under the opponent's level.</summary>
    protected abstract string LineOf(PlayerMatchmakeProfile profile);

    /// <summary>Asks the server to drop the current opponent, then has the next one matched.</summary>
    protected abstract void SendRefresh();

    protected override void OnEnable()
    {
        base.OnEnable();
        txtGemCostRefresh.Value = RefreshCost.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisable()
    {
        ResetTriggers();
        (isShuffling, waitingMatch) = (false, false);
        base.OnDisable();
    }

    /// <summary>Rerolls the card; once it is searching, faces shuffle and the dialog is asked for a candidate.</summary>
    public void ShowLoading()
    {
        SceneObject.SetActive(true);
        animator.SetTrigger("TriggerReroll");
        waitingMatch = true;
    }

    public void ShowOpponent()
    {
        (isShuffling, waitingMatch) = (false, false);
        animator.SetTrigger("TriggerAppear");
    }

    void ResetTriggers()
    {
        animator.ResetTrigger("TriggerAppear");
        animator.ResetTrigger("TriggerReroll");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (waitingMatch && animator.IsIn("pnl_challenge_Matching"))
        {
            waitingMatch = false;
            ResetTriggers();
            isShuffling = true;
            shuffle.Start();
            RandomOpponentVisual();
            MessageBus.Send(MessageType.OnStartMatchingOpponent);
        }
        else if (isShuffling && shuffle.Due())
            RandomOpponentVisual();
    }

    void RandomOpponentVisual()
    {
        var heroes = GameConfigManager.configHero;
        if (
            heroes.Records.Count > 1
            && heroes.GetConfigRecordById(Random.Shared.Next(1, heroes.Records.Count)) is { } hero
        )
            imgAvatar.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(hero);
        txtLevel.Value = Random.Shared.Next(1, 100).ToString(CultureInfo.InvariantCulture);
    }

    public void LoadUI(PlayerMatchmakeProfile profile, PlayerBattleDataInfo team)
    {
        (opponentProfile, opponentData) = (profile, team);
        txtLevel.Value = profile.level.ToString(CultureInfo.InvariantCulture);
        txtName.Value = string.IsNullOrEmpty(profile.displayName) ? "New Player" : profile.displayName;
        txtLine.Value = LineOf(profile);
        DVGameObjectUtils.SetHeroAvatarSprite(imgAvatar, profile.avatar);
        var most = ConfigEvent.GetEvent(EventType)?.maxDailyActive ?? 0;
        txtChallengeTime.Value =
            Localization.Get("UI_DAILY_CHALLENGE_CHANCES")
            + ": "
            + string.Format(CultureInfo.InvariantCulture, "<color=#005f19>{0}</color>/{1}", most - DailyUsed, most);
        LoadOpponentTeam();
    }

    public void LoadOpponentTeam()
    {
        if (opponentData?.listHeroes is not { Count: > 0 } heroes)
        {
            Log.Warning("Opponent empty heroes");
            return;
        }
        // A slot the team leaves out or holds nobody in, or a hero the game has no row for, shows empty: the panel
        // stays from one opponent to the next, and a portrait left as it was would show the last opponent's hero.
        for (var slot = 0; slot < Slots; slot++)
        {
            var card = pnlHeroes[slot];
            if (
                heroes.GetValueOrDefault(slot) is not { } hero
                || GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row
            )
            {
                card.Empty = true;
                continue;
            }
            card.LoadFighter(row, hero);
        }
    }

    public void OnClickedExit() => SceneObject.SetActive(false);

    public void OnClickedRefresh()
    {
        if ((Player?.Currency.Gem ?? 0) < RefreshCost)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
            return;
        }
        pnlHeroes.Foreach(card => card.Empty = true);
        SendRefresh();
    }

    public void OnClickedChallenge()
    {
        if (opponentProfile is not { } profile || opponentData is not { } team)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = Mode,
                opponentId = profile.playFabId ?? "",
                opponentName = profile.displayName ?? "",
                opponentLevel = profile.level,
                opponentAvatar = profile.avatar,
                opponentFrame = profile.frame,
                opponentAvatarUrl = profile.avatarUrl ?? "",
                opponentBattleData = team,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupEvents);
        SceneObject.SetActive(false);
        UIManager.HideDialog(EventDialog);
    }

    public void OnClickedPlayerProfile()
    {
        if (opponentProfile?.playFabId is not { } id || Player is null)
            return;
        PopupProfile.ShowPlayer(id, ServerAPINetwork.HomeServer, [PopupProfile.Tab.Info]);
    }
}
