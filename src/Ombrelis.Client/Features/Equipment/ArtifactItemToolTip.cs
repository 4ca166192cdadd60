namespace Ombrelis.Features.Equipment;

/// <summary>What the tooltip panel shows for an artifact.</summary>
public sealed class ArtifactItemToolTip : View
{
    [Unbuilt]
    public void SetUpData(ItemInstance? itemInstance, ConfigArtifactRecord? configArtifact) { }
}
