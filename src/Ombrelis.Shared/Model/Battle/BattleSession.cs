namespace Ombrelis.Model;

/// <summary>A battle that has begun and has not been reported yet.</summary>
public sealed class BattleSession(string playerId, GameMode gameMode)
{
    public long battleId;
    public string playerId = playerId;
    public GameMode gameMode = gameMode;
    public DateTime timeSinceStartBattle;
    public string? opponentId;
    public string? opponentName;
    public int opponentLevel;
    public int opponentAvatar;
    public int opponentFrame;
    public KeyElderTree? oppElderTree;
    public List<BattlePetData>? oppPetData;
    public bool isBot;
    public int botTournamentPoint;
    public TowerRace towerType;
    public ClanBossType clanBossType;
    public List<long>? tournamentBattleId;
    public List<long>? colosseumBattleId;
    public int powerFormation;
    public bool isRevenge;
    public int lbChangedPlayerAtStart;
}
