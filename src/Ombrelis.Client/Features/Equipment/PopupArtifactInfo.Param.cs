/*
 * Carries what the artifact dialog is opened with; HeroInfoArtifactComp fills it when a worn
 * artifact is tapped.
 */
namespace Ombrelis.Features.Equipment;

[Unbuilt]
public sealed partial class PopupArtifactInfo
{
    public struct Param
    {
        public ItemInstance? HeroIntance;
        public ItemInstance? ArtifactIntance;
        public bool isShowFooter;
        public ConfigArtifactRecord? ConfigArtifact;
    }
}
