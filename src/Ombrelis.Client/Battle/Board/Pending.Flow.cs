namespace Ombrelis.Battle;

// What the battle flow needs of the board before it has it.
public sealed partial class ChessBoardHexagon
{
    /// <summary>Shows or hides the marks of the formation cells.</summary>
    [Unbuilt]
    public void UpdateFormationHighLight(bool show, bool hiddenTeam = false) { }
}
