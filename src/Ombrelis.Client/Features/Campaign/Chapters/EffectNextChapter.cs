namespace Ombrelis.Features.Campaign;

/// <summary>Marks the portal of a campaign map that the heroes walk through into the next chapter.</summary>
public partial class EffectNextChapter : Component;
