namespace Ombrelis.UI;

/// <summary>Stays upright while its parent turns, like the prizes on a wheel.</summary>
public sealed class UIStayConsistenceToParent : Component
{
    protected override void OnLateUpdate()
    {
        if (Transform.Parent is { } parent)
            Transform.LocalEulerAngles = -parent.LocalEulerAngles;
    }
}
