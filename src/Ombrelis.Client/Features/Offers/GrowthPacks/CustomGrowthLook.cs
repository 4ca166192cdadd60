namespace Ombrelis.Features.Offers;

/// <summary>How the chosen hero's ladder shows a control that only explains itself when tapped.</summary>
static class CustomGrowthLook
{
    public static void Grey(SceneObject control, bool grey) =>
        control.GetOrAddComponent<CanvasGroup>().Alpha = grey ? 0.5f : 1f;
}
