namespace Ombrelis.App;

/// <summary>
/// Waits for the player to press a marked button, or to flip a marked toggle. The hook stays on the control after the
/// step, so a further press signals again, which counts for nothing.
/// </summary>
public sealed class TutorialButtonClickBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public string nameRoot = "";

    [Authored]
    public string nameObject = "";

    public override void OnInit()
    {
        if (nameRoot.Length == 0)
        {
            Log.Error("nameRoot cannot empty");
            return;
        }
        if (Find(nameRoot) is not { } root)
        {
            Log.Warning("rootObj not found");
            return;
        }
        if (MarkerUnder(root, nameObject) is not { } marker)
        {
            Log.Warning($"Cannot found TutorialPlaceHolder with name = {nameObject}");
            return;
        }
        if (marker.GetComponent<Button>() is { } found)
        {
            found.SetInteractWithImageMaterial(true, null);
            found.Clicked.Remove(Complete);
            found.Clicked.Add(Complete);
        }
        else if (marker.GetComponent<Toggle>() is { } flip)
        {
            flip.SetInteractWithImageMaterial(true, null);
            flip.Changed.Remove(OnToggled);
            flip.Changed.Add(OnToggled);
        }
    }

    void OnToggled(bool _) => Complete();
}
