namespace Ombrelis.Features.Social;

/// <summary>
/// The list of rooms that both chat views slide in over their lines: its button turns a quarter as it comes, and at
/// rest it waits off to the left with the lines in their place.
/// </summary>
readonly record struct RoomListSlide(Toggle Button, SceneObject Lines, RectTransform Mask, RectTransform Rooms)
{
    const float Seconds = 0.2f;

    public void Toggle(bool show)
    {
        Lines.SetActive(!show);
        Button.Transform.KillTweens();
        Button.Transform.TweenLocalRotation(Quaternion.Euler(new(0f, 0f, show ? 90f : 0f)), Seconds);
        Slide(Mask, show ? Mask.Width : 0f);
        Slide(Rooms, show ? 0f : -Rooms.Width);
    }

    public void Rest()
    {
        Button.SetWithoutNotify(false);
        Button.Transform.KillTweens();
        Button.Transform.LocalRotation = Quaternion.Identity;
        Lines.SetActive(true);
        Mask.KillTweens();
        Rooms.KillTweens();
        Mask.AnchoredPosition = Mask.AnchoredPosition with { X = 0f };
        Rooms.AnchoredPosition = Rooms.AnchoredPosition with { X = -Math.Max(Rooms.Width, 1080f) };
    }

    static void Slide(RectTransform rect, float x)
    {
        rect.KillTweens();
        rect.TweenAnchoredPosition(rect.AnchoredPosition with { X = x }, Seconds);
    }
}
