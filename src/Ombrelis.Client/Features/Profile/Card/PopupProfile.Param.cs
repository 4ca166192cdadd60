namespace Ombrelis.Features.Profile;

public sealed partial class PopupProfile
{
    public enum Tab
    {
        Info,
        Setting,
        Formation_Arena,
        Formation_Tournament,
    }

    public enum Type
    {
        Me,
        Stranger,
        Friend,
    }

    public struct Param
    {
        public ClientDataPlayer Player;
        public Tab[] ActiveTabs;
        public Tab StartupTab;
        public bool isGrandTournament;
        public bool isEndSeason;
    }

    /// <summary>
    /// Fetches another player's profile, with their arena or grand tournament team where asked, and opens it on the
    /// given tabs; nothing opens for one not found.
    /// </summary>
    public static void ShowPlayer(
        string id,
        int server,
        Tab[] tabs,
        bool getArenaFormation = false,
        bool getGrandTournamentFormation = false
    ) =>
        PFDataManager.GetPlayerProfile(
            id,
            server,
            player =>
            {
                if (player is not null)
                    UIManager.ShowDialog(UIDialogName.PopupProfile, new Param { Player = player, ActiveTabs = tabs });
            },
            getArenaFormation,
            getGrandTournamentFormation
        );
}
