namespace Ombrelis.Features.Equipment;

/// <summary>A stat of the artifact now and, after an arrow, at its next star.</summary>
public sealed class ArtifactStatRow : StatChangeLine
{
    public void Show(string term, string current, string next) => ShowLine(term, current, next);
}
