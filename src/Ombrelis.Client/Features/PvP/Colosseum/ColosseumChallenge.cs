namespace Ombrelis.Features.PvP;

/// <summary>
/// A colosseum challenge, from the matchmaking list or a top league's card: the checks a player sees, then the
/// opponent's teams and the team set-up. The record the result and the logs read is always this opponent's, or none
/// for a bot, never one left from an earlier fight.
/// </summary>
public static class ColosseumChallenge
{
    public const string Bot = "bot";

    public sealed record Opponent(
        string Id,
        string? Name,
        int Level,
        int Avatar,
        int Frame,
        string? AvatarUrl,
        int Points,
        List<Dictionary<int, BattleHeroInfo>>? BotTeam = null,
        bool SetUpShowsPortrait = true
    );

    /// <summary>Refuses with a floating text when the season's fights are over or no ticket is left.</summary>
    public static bool MayFight()
    {
        if (ConfigEvent.IsEventConcluded(GameEventType.InfinityColosseum))
        {
            UIManager.Instance.AddFloatingText("UI_END_EVENT");
            return false;
        }
        if (GameManager.PlayerMe is not { } player)
            return false;
        if (player.Inventory.NumColosseumTicket <= 0 && !player.Data.HasFreeColosseumTicket())
        {
            UIManager.Instance.AddFloatingText("UI_NOT_ENOUGH_COLOSSEUM_TICKET");
            return false;
        }
        return true;
    }

    /// <summary>
    /// Opens the set-up against a bot's own teams, or fetches a player's; <paramref name="missing"/> runs when a
    /// player has none, and without it that is written to the debug log.
    /// </summary>
    public static void Start(Opponent opponent, bool bot, Action? missing = null)
    {
        if (bot)
        {
            PFDataManager.currentColosseumOpp = null;
            Open(opponent, opponent.BotTeam ?? [], [], 0);
            return;
        }
        PFDataManager.FetchPlayerTeamBattleData(
            opponent.Id,
            GameMode.COLOSSEUM,
            answer =>
            {
                if (answer is not { Count: > 0 })
                {
                    if (missing is not null)
                        missing();
                    else
                        Log.Debug("Player Team not found");
                    return;
                }
                PFDataManager.currentColosseumOpp = new()
                {
                    playFabId = opponent.Id,
                    displayName = opponent.Name ?? "",
                    avatarUrl = opponent.AvatarUrl ?? "",
                    avatarFrame = opponent.Frame,
                    level = opponent.Level,
                    avatarId = opponent.Avatar,
                    tournamentPoint = opponent.Points,
                };
                List<BattlePetData> pets = [.. answer.Select(team => team.petData ?? new())];
                GameManager.instance.OrNull()?.opponentPetList = pets;
                Open(opponent, [.. answer.Select(team => team.listHeroes ?? [])], pets, answer[0].strengthenBlessing);
            }
        );
    }

    static void Open(
        Opponent opponent,
        List<Dictionary<int, BattleHeroInfo>> teams,
        List<BattlePetData> pets,
        int blessing
    )
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.COLOSSEUM,
                opponentId = opponent.Id,
                opponentName = opponent.Name ?? "",
                opponentLevel = opponent.Level,
                // A top league's challenger keeps the set-up's empty portrait; the matchmaking list shows its own.
                opponentAvatar = opponent.SetUpShowsPortrait ? opponent.Avatar : 0,
                opponentFrame = opponent.SetUpShowsPortrait ? opponent.Frame : 0,
                opponentColosseumPoint = opponent.Points,
                opponentTeam = teams,
                opponentPetTeam = pets,
                opponentStrengthenBlessing = blessing,
            }
        );
        UIManager.HideDialog(UIDialogName.PopupInfinityColosseum);
    }
}
