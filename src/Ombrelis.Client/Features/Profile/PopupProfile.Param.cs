/*
 * Declares the profile dialog's tabs and the input that says which player and which tabs it is
 * for.
 */
namespace Ombrelis.Features.Profile;

[Unbuilt]
public sealed partial class PopupProfile
{
    public enum Tab
    {
        Info,
        Setting,
        Formation_Arena,
        Formation_Tournament,
    }

    public struct Param
    {
        public ClientDataPlayer Player;
        public Tab[] ActiveTabs;
        public Tab StartupTab;
        public bool isGrandTournament;
    }
}
