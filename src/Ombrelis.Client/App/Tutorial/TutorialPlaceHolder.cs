namespace Ombrelis.App;

/// <summary>Marks an object that tutorial steps and the guide find by its name.</summary>
public class TutorialPlaceHolder : Component
{
    /// <summary>Lets a world object that reacts to touches take one even with the pointer over widgets.</summary>
    [Authored]
    public bool raycastThroughUI;
}
