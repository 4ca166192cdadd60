namespace Ombrelis.Battle;

public partial class GameManager
{
    /// <summary>The battle's countdown in whole seconds.</summary>
    [Unbuilt]
    public int intCountdown => 90;
}
