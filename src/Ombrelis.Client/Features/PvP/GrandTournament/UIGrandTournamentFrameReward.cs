namespace Ombrelis.Features.PvP;

/// <summary>
/// The frames a player can earn, on a strip: a tapped frame glides under the marker, grows and tells how it is won.
/// The frames come by themselves once won; the strip only shows them.
/// </summary>
public sealed partial class UIGrandTournamentFrameReward : View
{
    const float Enlarged = 1.2f;

    /// <summary>How much of the strip's length the scroll covers in a second.</summary>
    public float scrollSpeed = 2f;

    /// <summary>How near the marker, in world units, the frame stops.</summary>
    public float distanceToStop = 0.03f;

    public bool isShowing;
    public Dictionary<int, UIGrandTournamentFrameComp>? dictComp;
    public bool flagScrollToCurrentFrame;
    public int currentFrameId;
    public UIGrandTournamentFrameComp? targetComp;

    /// <summary>What the screen that holds the gallery does once it has closed.</summary>
    public Action? onHidden;

    public void Show()
    {
        LoadUI();
        isShowing = true;
        (SceneObject.Parent ?? SceneObject).SetActive(true);
    }

    public void Hide()
    {
        isShowing = false;
        (SceneObject.Parent ?? SceneObject).SetActive(false);
        onHidden?.Invoke();
    }

    public void LoadUI()
    {
        txtCondition.Value = "";
        btnClaim.SetActive(false);
        (currentFrameId, targetComp) = (0, null);
        RenderFrames();
    }

    public void RenderFrames()
    {
        (dictComp ??= []).Clear();
        var rows = GameConfigManager.configAvatarFrame.Records.Skip(1).ToList();
        pnlFrame.Show(
            rows,
            (cell, row, n) =>
            {
                cell.SetFrame(row.id, this);
                cell.SceneObject.Transform.LocalScale = Vector3.One;
                cell.connector.SetActive(n < rows.Count - 1);
                dictComp[row.id] = cell;
            }
        );
    }

    public void SetTarget(int frameId)
    {
        if (frameId == currentFrameId || dictComp?.GetValueOrDefault(frameId) is not { } cell)
            return;
        if (targetComp is { } previous)
            previous.SceneObject.Transform.LocalScale = Vector3.One;
        (currentFrameId, targetComp) = (frameId, cell);
        if (GameConfigManager.configAvatarFrame.GetConfigById(frameId) is { } row)
            txtCondition.Value = Localization.Format(row.unlockDesc, row.unlockValue);
        btnClaim.SetActive(false);
        flagScrollToCurrentFrame = true;
    }

    // The strip moves at its speed until the frame stands under the marker; a step never carries the frame past it,
    // for a step is far longer than the distance at which it stops.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!flagScrollToCurrentFrame || targetComp is not { } cell)
            return;
        var dx = cell.frame.Position.X - middle.Transform.Position.X;
        if (MathF.Abs(dx) <= distanceToStop)
        {
            Arrived();
            return;
        }
        var strip = scroll.Content;
        var worldPerPosition =
            (strip.TransformPoint(Vector3.Right).X - strip.TransformPoint(Vector3.Zero).X) * scroll.MaxOffset.X;
        var step = scrollSpeed * Time.Delta;
        if (worldPerPosition > 0f)
            step = MathF.Min(step, MathF.Abs(dx) / worldPerPosition);
        scroll.HorizontalPosition += MathF.Sign(dx) * step;
    }

    void Arrived()
    {
        flagScrollToCurrentFrame = false;
        if (targetComp is not { } cell)
            return;
        btnClaim.SetActive(!cell.IsLocked);
        cell.SceneObject.Transform.LocalScale = new(Enlarged, Enlarged, Enlarged);
        // The strip is laid out afresh around the enlarged frame at once.
        var strip = pnlFrame.SceneObject;
        strip.SetActive(false);
        strip.SetActive(true);
        ((RectTransform)strip.Transform).RebuildLayout();
    }

    // Won frames arrive by themselves, so claiming asks for nothing.
    public void OnClickedClaimFrame() { }

    public void RenderPlayers() { }
}

/// <summary>One frame of the strip.</summary>
public sealed partial class UIGrandTournamentFrameComp : View
{
    public UIGrandTournamentFrameReward? parent;
    public int frameId;
    bool isLocked;

    public bool IsLocked
    {
        get => isLocked;
        set
        {
            isLocked = value;
            imgLock.SetActive(value);
        }
    }

    public void SetFrame(int frameId, UIGrandTournamentFrameReward gallery)
    {
        (this.frameId, parent) = (frameId, gallery);
        SceneObject.Name = $"frame_{frameId}";
        DVGameObjectUtils.SetupUserFrame(imgFrame, frameId);
        DVGameObjectUtils.SetUserFrameDivison(imgFrameDivision, frameId);
        IsLocked = false;
    }

    public void OnClicked() => parent?.SetTarget(frameId);
}
