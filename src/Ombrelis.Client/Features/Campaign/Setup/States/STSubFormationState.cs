namespace Ombrelis.Features.Campaign;

/// <summary>Editing a spare team outside any battle, and the screen of every mode that has no state of its own.</summary>
[Unbuilt]
public sealed class STSubFormationState : STBaseState;
