namespace Share.Configs;

/// <summary>The summary of a battle that star conditions are judged on.</summary>
public sealed class FormValueRequire
{
    /// <summary>In seconds.</summary>
    public int timeBattle;
    public List<HeroValueBoard> HeroEndBattle = [];
    public long enemyPowerRate;
    public long playerPowerRate;
}

/// <summary>One of the player's heroes as the battle left it.</summary>
public sealed class HeroValueBoard
{
    public string InstanceId = "";
    public string heroName = "";
    public ERace heroRace;
    public EClass heroClass;
    public bool isDead;
    public int totalKills;
}
