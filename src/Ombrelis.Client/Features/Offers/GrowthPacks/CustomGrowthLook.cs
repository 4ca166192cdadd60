namespace Ombrelis.Features.Offers;

/// <summary>How the chosen hero's ladder shows a control that only explains itself when tapped.</summary>
static class CustomGrowthLook
{
    /// <summary>Grey-scale while it waits, as the other growth ladders draw theirs; a tap still reaches it.</summary>
    public static void Grey(Button control, bool grey) =>
        control.SetImageMaterial(!grey, SpriteResource.Instance.UIGrayScale);
}
