namespace Ombrelis.Battle;

/// <summary>The interface that lies over a battle.</summary>
public sealed partial class MainGameUI : View
{
    public static Camera? CameraMain => GlobalData.mainCamera;

    [Unbuilt]
    public void OnClickedPause() { }
}
