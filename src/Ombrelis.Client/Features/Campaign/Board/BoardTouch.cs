namespace Ombrelis.Features.Campaign;

/// <summary>How the chest and the sign beside the idle battle decide that a touch is theirs.</summary>
static class BoardTouch
{
    /// <summary>
    /// Not when a widget lies over the object at the pointer, unless the object lets touches through. A test that
    /// fails is logged and the touch taken.
    /// </summary>
    public static bool Reaches(TutorialPlaceHolder target)
    {
        try
        {
            return target.raycastThroughUI
                || Canvases.HitTest(Input.PointerPosition) is not { } hit
                || hit.IsInside(target.SceneObject);
        }
        catch (Exception error)
        {
            Log.Error($"{target.GetType().Name} could not test the touch", error);
            return true;
        }
    }
}
