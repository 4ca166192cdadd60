namespace Ombrelis.Features.Campaign;

// What the formations and the battle results read of the formation screen before it has it.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        /// <summary>A spare team is being edited.</summary>
        [Unbuilt]
        public bool subFormation;

        [Unbuilt]
        public int idxSubFormation;

        /// <summary>The tournament's teams are being edited outside a tournament.</summary>
        [Unbuilt]
        public bool setupTournamentFormation;

        /// <summary>The clan war's deployed team is being edited.</summary>
        [Unbuilt]
        public bool isDeployTeam;

        [Unbuilt]
        public List<BattleHeroInfo>? listHeroesDeploy;

        /// <summary>The groups of a stage fought group by group that the player has beaten.</summary>
        [Unbuilt]
        public Dictionary<int, bool>? groupStagePassed;

        [Unbuilt]
        public bool hasMercenery;

        [Unbuilt]
        public int clanTower;

        [Unbuilt]
        public int clanDefBase;

        /// <summary>The raid boss floor being fought.</summary>
        [Unbuilt]
        public int raidBossId;

        [Unbuilt]
        public int floorArenaTrial;

        [Unbuilt]
        public int floorTrailAscension;

        /// <summary>The player helped on the trail; empty when playing for oneself.</summary>
        [Unbuilt]
        public string playerIdToHelp = "";

        /// <summary>The hidden challenge's stage, counted from 1.</summary>
        [Unbuilt]
        public int mapStage;

        [Unbuilt]
        public string mapCatalog = "";

        /// <summary>The player's heroes of the battle.</summary>
        [Unbuilt]
        public List<BattleHeroInfo>? listPlayers;

        [Unbuilt]
        public ConfigGodsTrialRecord? curConfigGodsTrialRecord;

        [Unbuilt]
        public ConfigGodsTrialChallenge? curConfigGodsTrialChallenge;
    }

    [Unbuilt]
    public void ReloadSelectedPed() { }
}

public sealed partial class IdleBattleManager
{
    /// <summary>Takes a hero the player gave up off the campaign map.</summary>
    [Unbuilt]
    public void DestroyHeroByInstanceId(string instanceId) { }

    /// <summary>Whether the map has fewer heroes than the campaign formation.</summary>
    [Unbuilt]
    public bool CanTrim() => false;

    /// <summary>Makes the map's heroes anew from the campaign formation.</summary>
    [Unbuilt]
    public void Trim() { }
}
