/*
 * Loading takes a unit and a charge count, lights that many markers, and leaves each frame's
 * update to move the row along with the unit. Markers are lit from the front of the list, and
 * those switched off stay in it for reuse. Updates do nothing while there is no live owner.
 */
namespace Ombrelis.Battle;

/// <summary>A row of markers that floats beside a unit, one for each shield charge it still has.</summary>
public sealed partial class WukongShieldComp : View
{
    public float offsetX;
    public float offsetY;

    [Transient]
    public List<SceneObject> shieldList { get; } = [];

    /// <summary>
    /// The last lit marker's index, so the number lit is this plus one, and -1 means none.
    /// </summary>
    public int indexOfActiveShield = -1;
    public Transform? ownerTransform;
    public bool isFirstUpdate;
    public Vector3 viewportPos;
    public Vector2 canvasSize;
    public Vector2 pos;

    public void LoadData(Transform unit, int count)
    {
        SwitchOwner(unit);
        shieldList.Clear();
        shieldList.Add(shield);
        shield.SetActive(false);
        // Must be reset before the count is applied, since the update compares the count with this
        // index.
        indexOfActiveShield = -1;
        UpdateShieldCount(count);
    }

    public void UpdateShieldCount(int count)
    {
        if (count < 0 || count == indexOfActiveShield + 1)
            return;
        while (shieldList.Count < count)
            shieldList.Add(AddMarker());
        while (indexOfActiveShield + 1 < count)
            shieldList[++indexOfActiveShield].SetActive(true);
        // Going from three charges to one switches off indices 2 and 1 and leaves the index at 0.
        while (indexOfActiveShield + 1 > count)
            shieldList[indexOfActiveShield--].SetActive(false);
    }

    public void SwitchOwner(Transform unit)
    {
        canvasGroup.Alpha = 0f;
        ownerTransform = unit;
        isFirstUpdate = true;
    }

    public void RemoveAShield()
    {
        if (indexOfActiveShield >= 0)
            shieldList[indexOfActiveShield--].SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (ownerTransform.OrNull() is not { } unit)
            return;
        if (indexOfActiveShield >= 0)
            Follow(unit);
        // Runs after the placing, so a row hidden by a change of owner is not revealed at its
        // former place.
        if (isFirstUpdate)
        {
            isFirstUpdate = false;
            canvasGroup.Alpha = 1f;
        }
    }

    void Follow(Transform unit)
    {
        if (MainGameUI.CameraMain is not { } camera || RectTransform.Parent is not RectTransform canvas)
            return;
        viewportPos = camera.WorldToViewportPoint(unit.Position + new Vector3(offsetX, 3f * offsetY, 0f));
        // Measured once and then kept; a size of zero is measured again on the next update.
        if (canvasSize == Vector2.Zero)
            canvasSize = canvas.Size;
        pos = new(canvasSize.X * viewportPos.X, canvasSize.Y * viewportPos.Y);
        RectTransform.AnchoredPosition = pos;
    }

    SceneObject AddMarker()
    {
        var marker = shield.Copy(container);
        marker.SetActive(false);
        return marker;
    }
}
