/*
 * Shows an artifact before and after an enhancement. Shown loads both portraits from Param first,
 * because SetUpArtifactAttribute reads the attributes to compare from them.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>The artifact before and after its new star, with its places and the stats that grew.</summary>
public sealed partial class PopupArtifactEnhanceUp : UIDialog
{
    public sealed class Param
    {
        public ItemInstance? oldArtifact;
        public ItemInstance? newArtifact;
    }

    Param param = new();
    readonly List<ArtifactStatRow> statsLineTween = [];

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_Enhance_Success");
        param = Parameter as Param ?? new();
        OldArtifactComp.SetUpDataWithItemInstance(param.oldArtifact);
        NewArtifactComp.SetUpDataWithItemInstance(param.newArtifact);
        statsLineTween.Clear();
        SetUpArtifactAttribute();
    }

    public override void Hidden()
    {
        base.Hidden();
        rows.Clear();
    }

    public void SetUpArtifactAttribute()
    {
        var old = OldArtifactComp.ArtifactAttribute;
        var now = NewArtifactComp.ArtifactAttribute;
        // The number of places always heads the list, even when it is the same on both sides.
        List<(string, string, string)> lines = [("UI_SLOT_ARTIFACT", $"{old.canEquiped}", $"{now.canEquiped}")];
        var after = ArtifactModel.Lines(now).ToDictionary(line => line.Term, line => line.Value);
        // No comparison is made here: each stat that Stats yields for the old artifact gets a row.
        // Lines of the new one must hold the same terms, as a missing key would throw.
        foreach (var (term, value) in ArtifactModel.Stats(old))
            lines.Add((term, ArtifactModel.Number(value), ArtifactModel.Number(after[term])));
        rows.Show(
            lines,
            (row, line) =>
            {
                row.Show(line.Item1, line.Item2, line.Item3);
                statsLineTween.Add(row);
                row.Celebrate();
            }
        );
    }
}
