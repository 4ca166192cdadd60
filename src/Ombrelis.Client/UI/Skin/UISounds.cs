namespace Ombrelis.UI;

/// <summary>The sounds of the controls. Every tap makes one, so no screen has to.</summary>
public static class UISounds
{
    public const string Tap = "SFX_Menu_Btn_Tap";
    public const string Back = "SFX_Menu_BtnBack_Tap";

    public static void PlayFor(Selectable control)
    {
        // A tooltip icon is heard only when it has something to show, and then makes its own tap.
        if (control.GetComponent<UITooltipComponent>() is not null)
            return;
        SfxManager.Instance.Play2D(control.SceneObject.Name is "btn_close" or "btn_back" or "Backdrop" ? Back : Tap);
    }
}
