namespace Ombrelis.App;

/// <summary>Waits for the player to press a marked button, or to flip a marked toggle.</summary>
public sealed class TutorialButtonClickBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public string nameRoot = "";

    [Authored]
    public string nameObject = "";

    Button? button;
    Toggle? toggle;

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
            button = found;
            found.Clicked.Remove(Complete);
            found.Clicked.Add(Complete);
        }
        else if (marker.GetComponent<Toggle>() is { } flip)
        {
            flip.SetInteractWithImageMaterial(true, null);
            toggle = flip;
            flip.Changed.Remove(OnToggled);
            flip.Changed.Add(OnToggled);
        }
    }

    public override void Release()
    {
        base.Release();
        button?.Clicked.Remove(Complete);
        toggle?.Changed.Remove(OnToggled);
    }

    void OnToggled(bool _) => Complete();
}
