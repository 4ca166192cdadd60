namespace Ombrelis.UI;

/// <summary>A bubble that says what unlocks a feature. It gives way to any other dialog.</summary>
[Dialog(Modal = false, Motion = DialogMotion.Fade)]
public sealed class PopupFeatureLocked : UIDialog
{
    RectTransform content = null!;
    SceneObject contentWithBody = null!;
    Text txtTitle = null!;
    Text txtFeature = null!;
    Text txtStageToUnlock = null!;
    Text txtContent = null!;

    public override void Init()
    {
        base.Init();
        UIDialogManager.Instance.OnShowDialog += OnShowDialog;
    }

    public override void Shown()
    {
        base.Shown();
        var param = (Param)Parameter!;
        (txtTitle.Value, content.AnchoredPosition) = (param.text ?? "", param.anchorPosition);
        (txtContent.Value, txtFeature.Value, txtStageToUnlock.Value) = ("", "", "");
        var hasBody = !string.IsNullOrEmpty(param.content);
        content.SetActive(!hasBody);
        contentWithBody.SetActive(hasBody);
        if (!hasBody)
            return;
        txtFeature.Term = $"UI_{param.gameFeature.ToString().ToUpperInvariant()}";
        (txtStageToUnlock.Value, txtContent.Value) = (param.stageUnlock ?? "", param.content!);
    }

    /// <remarks>
    /// Only an open bubble gives way: closing one that is not open would still lay the shade under whatever dialog is
    /// in front, and over everything behind it.
    /// </remarks>
    public void OnShowDialog(UIDialogName dlgName)
    {
        if (dlgName != UIDialogName.PopupFeatureLocked && state == DialogState.Shown)
            CloseDialog();
    }

    protected override void OnDestroy()
    {
        UIDialogManager.Instance.OrNull()?.OnShowDialog -= OnShowDialog;
        base.OnDestroy();
    }

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Bubble(
                    Ui.Row(Skin.Icon("lock", 72f), Skin.Heading(out txtTitle).FontSize(38f).MaxSize(width: 760f))
                        .Gap(20f)
                )
                .At(Anchor.Center)
                .PassThrough()
                .Bind(out content),
            Skin.Bubble(
                    Skin.Icon("lock", 150f),
                    Skin.Heading(out txtFeature).FontSize(56f),
                    Skin.Label(out txtStageToUnlock).Tint(Palette.Gold),
                    Skin.Paper(Skin.Body(out txtContent))
                )
                .Gap(Skin.Gap)
                .Width(820f)
                .At(Anchor.Center)
                .PassThrough()
                .Bind(out contentWithBody)
        );

    public struct Param
    {
        public string? text;

        /// <summary>From the middle of the screen.</summary>
        public Vector2 anchorPosition;

        public GameFeature gameFeature;
        public string? stageUnlock;

        /// <summary>Without one, only <see cref="text"/> is shown.</summary>
        public string? content;
    }
}
