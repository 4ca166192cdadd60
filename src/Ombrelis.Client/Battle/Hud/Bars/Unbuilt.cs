namespace Ombrelis.Battle;

// What the formations' level refresh needs of the bars before they have it.
public sealed partial class HPBarController
{
    /// <summary>The text beside the bar that tells the unit's level.</summary>
    [Unbuilt]
    public string LevelText
    {
        set { }
    }
}
