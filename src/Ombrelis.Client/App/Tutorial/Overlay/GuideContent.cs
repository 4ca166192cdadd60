namespace Ombrelis.App;

/// <summary>One page of the guide: its words, where they sit, what it points at and how the player moves on.</summary>
public sealed class GuideContent
{
    /// <summary>A "Tutorial/" term; empty hides the text box.</summary>
    [Authored]
    public string content = "";

    /// <summary>The text box's place, in halves of the screen from its centre.</summary>
    [Authored]
    public Vector2 viewPort;

    [Authored]
    public string nameFocusObject = "";

    /// <summary>The focus stands in the world, seen by the main camera.</summary>
    [Authored]
    public bool is3DObject;

    [Authored]
    public bool isScrollItem;

    [Authored]
    public bool isRaycastThroughUI;

    [Authored]
    public bool showHandGuide = true;

    /// <summary>Only the focus moves the page on, not a tap elsewhere.</summary>
    [Authored]
    public bool requiredClickedFocusObject;

    [Authored]
    public bool useDimOverlay;

    [Authored]
    public bool useColorDim = true;

    /// <summary>Real seconds over which the dim darkens.</summary>
    [Authored]
    public float fadeDuration;

    /// <summary>The focus lies in a dialog, so the guide sits above the dialogs.</summary>
    [Authored]
    public bool isPopup;

    [Authored]
    public bool useEscapeKey;
}
