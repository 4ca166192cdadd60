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
}
