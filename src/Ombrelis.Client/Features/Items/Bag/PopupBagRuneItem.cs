namespace Ombrelis.Features.Items;

/// <summary>The runes that no hero wears: chosen for a slot, or recycled for ore.</summary>
[Unbuilt]
public sealed partial class PopupBagRuneItem;
