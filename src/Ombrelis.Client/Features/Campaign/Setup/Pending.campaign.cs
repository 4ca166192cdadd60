namespace Ombrelis.Features.Campaign;

// What the campaign page hands the formation screen before the screen has it.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        /// <summary>The battle of the mode, as text: the stage id for the campaign.</summary>
        [Unbuilt]
        public string gameModeBattleId = "";
    }
}
