namespace Ombrelis.Features.HeroScreens;

/// <summary>A signature item as its screens show it: the item on the frame of its level.</summary>
static class SignatureIcon
{
    public const float Side = 200f;

    public static Node Of(out Image frame, out Image item, float side = Side) =>
        Ui.Stack(Ui.Image(out frame), Ui.Image(out item).Stretch(side * 0.14f)).Size(side);
}
