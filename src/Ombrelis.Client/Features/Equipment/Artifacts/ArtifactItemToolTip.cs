/*
 * Fills a tooltip from an owned artifact or, failing that, from its config row. SetUpData clears
 * the old lines, loads the nested ArtifactComp, then reads that component's model to write the
 * stat and effect lines, so the picture and the text come from the same source.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>What the tooltip panel shows for an artifact: its picture, its stats and its effects.</summary>
public sealed class ArtifactItemToolTip : View
{
    ArtifactComp ArtifactComp = null!;
    RowList<ArtifactEffectDetailComp> ArtifacEffect = null!;
    RowList<Text> ArtifactStastTrans = null!;

    public void SetUpData(ItemInstance? itemInstance, ConfigArtifactRecord? configArtifact)
    {
        ResetData();
        // The item wins when both are given, because it carries the stars that choose the stats
        // and the active effects.
        if (itemInstance is not null)
            ArtifactComp.SetUpDataWithItemInstance(itemInstance);
        else if (configArtifact is not null)
            ArtifactComp.SetUpDataWithConfig(configArtifact);
        if (ArtifactComp.ArtifactModel is not { } model)
            return;
        ArtifactStastTrans.Show(
            ArtifactModel.Stats(model.artifactAttribute),
            (line, stat) => line.Value = ArtifactModel.Line(stat.Term, stat.Value)
        );
        // With only a config row the star is 0, so an effect that needs 3 stars is drawn dim with
        // its requirement behind the text.
        ArtifacEffect.Show(
            ArtifactModel.Effects(model.config, model.artifactStar),
            (line, effect) => line.SetUpData(effect.Text, effect.Active)
        );
    }

    /// <summary>
    /// Empties both lists but leaves the picture alone.
    /// </summary>
    public void ResetData()
    {
        ArtifactStastTrans.Clear();
        ArtifacEffect.Clear();
    }

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.View(ArtifactComp = new ArtifactComp(named: true, side: 140f)),
                        Ui.Column()
                            .Gap(4f)
                            .Rows(out ArtifactStastTrans, Ui.Text(out Text _, Lettering.Body with { Size = 30f }))
                            .Grow()
                    )
                    .Gap(20f),
                Ui.Column().Gap(8f).Rows(out ArtifacEffect)
            )
            .Gap(14f)
            .Padding(20f)
            .Width(760f);
}
