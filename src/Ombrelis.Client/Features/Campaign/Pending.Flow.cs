namespace Ombrelis.Features.Campaign;

// What the battle flow needs of the formation screen and the idle battle before they have it.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        [Unbuilt]
        public GameMode gameMode = GameMode.NONE;

        /// <summary>The player's awakened hero for this battle; below 1 while not settled.</summary>
        [Unbuilt]
        public int awakenSkillUsed = -1;

        [Unbuilt]
        public bool isDefTeam;

        [Unbuilt]
        public TowerRace towerRace;

        [Unbuilt]
        public string arenaTrialHeroCatalogId = "";

        [Unbuilt]
        public int opponentAvatar;

        [Unbuilt]
        public int opponentFrame;

        /// <summary>The bosses that survived the raid's previous team battle.</summary>
        [Unbuilt]
        public List<AIController>? cacheBoss;

        [Unbuilt]
        public Param Copy() => (Param)MemberwiseClone();
    }
}

public sealed partial class IdleBattleManager
{
    [Unbuilt]
    public static IdleBattleManager? Instance => null;

    /// <summary>The heroes walking on the campaign map.</summary>
    [Unbuilt]
    public List<IdleHeroBehaviour> listPlayer = [];

    [Unbuilt]
    public void RemoveAllMercenariesInCampaign(bool destroy) { }

    [Unbuilt]
    public void UpdateHeroNavmeshSetting(NavigationAgent agent) { }
}

/// <summary>A hero walking in the idle battle on the campaign map.</summary>
public partial class IdleHeroBehaviour : Component
{
    [Unbuilt]
    public bool RunUpdate;

    [Unbuilt]
    public int idxFormation;

    [Unbuilt]
    public BaseCharacter Character => GetComponent<BaseCharacter>() ?? SceneObject.AddComponent<BaseCharacter>();
}

/// <summary>The effect on the campaign map that leads to the next chapter.</summary>
public partial class EffectNextChapter : Component;
