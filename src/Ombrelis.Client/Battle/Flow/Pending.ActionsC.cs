namespace Ombrelis.Battle;

public partial class ChessManager
{
    /// <summary>Updates the unit each battle tick from now on.</summary>
    [Unbuilt]
    public void Add(AIController controller) { }

    [Unbuilt]
    public void RemoveHeroUnit(AIController controller) { }
}
