namespace Ombrelis.Features.Items;

/// <summary>The cell that shows one item.</summary>
[Unbuilt]
public sealed partial class ItemDetailsComp : View;
