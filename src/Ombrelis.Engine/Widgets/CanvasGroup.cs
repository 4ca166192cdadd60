namespace Ombrelis.Engine;

/// <summary>Fades, greys or locks every widget at and below its object.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set; } = 1f;
    public bool Grey { get; set; }

    /// <summary>False leaves the controls in the pointer's way but deaf.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>True lets the pointer reach this object again inside a group that lets it through.</summary>
    public bool CatchesPointer { get; set; }
}
