/*
 * Shows one artifact, given as an owned item or as a config row, and lets the player act on it.
 * Shown stores the Param and SetUpData hands its artifact to ArtifactComp, then reads name, model
 * and enhance state back from there. The footer handlers work from the same stored param: two open
 * another dialog, and one asks the server to take the artifact off.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>One artifact: its stars, its stats and its effects; for a hero's own, remove, change and enhance.</summary>
public sealed partial class PopupArtifactInfo : UIDialog
{
    public struct Param
    {
        public ItemInstance? HeroIntance;
        public ItemInstance? ArtifactIntance;

        /// <summary>Remove, change and enhance, unless the opener only shows the artifact.</summary>
        public bool isShowFooter = true;

        /// <summary>
        /// Read only when ArtifactIntance is null; an owned item takes precedence.
        /// </summary>
        public ConfigArtifactRecord? ConfigArtifact;

        public Param() { }
    }

    Param param;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        param = Parameter is Param given ? given : new();
        SetUpData();
        // Paired with Hidden, which sends true for the same message; keep both, or the model's
        // state is not restored on closing.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }

    void SetUpData()
    {
        if (param.ArtifactIntance is { } item)
            ArtifactComp.SetUpDataWithItemInstance(item);
        else if (param.ConfigArtifact is { } row)
            ArtifactComp.SetUpDataWithConfig(row);
        // Cleared before the early return below, so a dot from an earlier showing cannot stay on;
        // only an owned item can light it again.
        IconNoti.SetActive(false);
        TxtArtifactName.Value = ArtifactComp.ArtifactName;
        FooterTs.SetActive(param.isShowFooter);
        if (ArtifactComp.ArtifactModel is not { } model)
            return;
        TsArtifactAttribute.Show(
            ArtifactModel.Stats(model.artifactAttribute),
            (line, stat) => line.Value = ArtifactModel.Line(stat.Term, stat.Value)
        );
        ArtifactDetail.Show(
            ArtifactModel.Effects(model.config, model.artifactStar),
            (line, effect) => line.SetUpData(effect.Text, effect.Active)
        );
        if (param.ArtifactIntance is not null)
            IconNoti.SetActive(ArtifactComp.CanEnhance());
    }

    public void OnShowPopupArtifactEnhance()
    {
        CloseDialog();
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactEnhance,
            new PopupArtifactEnhance.Param { ArtifactInstance = param.ArtifactIntance }
        );
    }

    public void OnChangeArtifact()
    {
        CloseDialog();
        UIManager.ShowDialog(
            UIDialogName.PopupArtifactEquip,
            new PopupArtifactEquip.Param { curHero = param.HeroIntance }
        );
    }

    public void OnRemoveArtifact()
    {
        // The request needs both instance ids, so without a hero or an owned artifact the tap does
        // nothing.
        if (param is not { HeroIntance: { } hero, ArtifactIntance: { } artifact })
            return;
        ServerAPINetwork.SendRequest(
            new HeroRemoveArtifactRequest(hero.ItemInstanceId, artifact.ItemInstanceId),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnEquippedGearChange);
                CloseDialog();
            },
            (_, code) =>
            {
                Log.Error("Error " + code);
                CloseDialog();
            }
        );
    }
}
