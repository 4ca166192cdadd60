namespace Ombrelis.Features.Events;

/// <summary>Held down, a prize cell opens its tooltip, and opens it again every 1.2 s while it is held.</summary>
public sealed class OnItemWishBoxHolding : Component
{
    public const float Every = 1.2f;

    public bool isItemDown;
    public float timmer;
    public UITooltipComponent? tooltip;

    public void onPress() => (timmer, isItemDown) = (0f, true);

    public void onRelease() => (timmer, isItemDown) = (0f, false);

    protected override void OnUpdate()
    {
        if (!isItemDown)
            return;
        timmer += Time.Delta;
        if (timmer < Every)
            return;
        timmer = 0f;
        tooltip?.OnClick();
    }
}
