namespace Ombrelis.Battle;

/// <summary>The interface that lies over a battle.</summary>
public sealed partial class MainGameUI : View
{
    [Unbuilt]
    public void OnClickedPause() { }
}
