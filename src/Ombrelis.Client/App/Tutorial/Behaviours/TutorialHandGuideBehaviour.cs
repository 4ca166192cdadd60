namespace Ombrelis.App;

/// <summary>Points the hand at the first of several marked targets that is on screen, until one is clicked.</summary>
public sealed class TutorialHandGuideBehaviour : TutorialBaseBehaviour
{
    public sealed class PlaceHolder
    {
        [Authored]
        public string rootNameObject = "";

        /// <summary>A marker's name, or several separated by ";", one for each starting hero.</summary>
        [Authored]
        public string name = "";

        [Authored]
        public bool is3DObject;

        /// <summary>The target is in a dialog that may open later.</summary>
        [Authored]
        public bool isPopup;

        [Authored]
        public Vector2 offset;

        [Authored]
        public Vector2 offsetDialog;

        /// <summary>A "Tutorial/" term beside the hand; empty for none.</summary>
        [Authored]
        public string text = "";

        [Authored]
        public bool completeOnClicked;

        [Authored]
        public bool flipHand;
    }

    [Authored]
    public List<PlaceHolder> listTutorialPlaceHolder = [];

    [Authored]
    public float timeIntervalCheck = 0.25f;

    public List<(SceneObject Target, PlaceHolder Entry)>? listObjectFollow;
    public float currTimeCheck;
    public List<PlaceHolder> objectHolderNotFounds = [];

    public override void OnInit()
    {
        if (listTutorialPlaceHolder.Count == 0)
        {
            Log.Warning("Empty List Tutorial Place Holder");
            return;
        }
        listObjectFollow = [];
        foreach (var entry in listTutorialPlaceHolder)
        {
            if (Find(entry.rootNameObject) is not { } root)
                continue;
            if (HasMarkers(root) && MarkerUnder(root, ResolveName(entry.name)) is { } marker)
                Follow(marker.SceneObject, entry, onToggle: true);
            else if (entry.isPopup)
                objectHolderNotFounds.Add(entry);
        }
    }

    public override void OnUpdate()
    {
        if (listObjectFollow is null)
            return;
        currTimeCheck += Time.Delta;
        if (currTimeCheck < timeIntervalCheck)
            return;
        foreach (var entry in objectHolderNotFounds.ToArray())
        {
            if (Find(entry.rootNameObject) is { } root && MarkerUnder(root, entry.name) is { } marker)
            {
                objectHolderNotFounds.Remove(entry);
                Follow(marker.SceneObject, entry, onToggle: false);
            }
        }
        currTimeCheck = 0f;
        if (!TutorialManager.IsInstanceValid)
            return;
        var shown = listObjectFollow.FirstOrDefault(pair => pair.Target.IsAlive() && pair.Target.ActiveInHierarchy);
        if (shown.Target is not null)
            TutorialManager.Instance.ShowHandGuideFollowObject(shown.Target, shown.Entry, false);
        else
            TutorialManager.Instance.HideHandGuide();
    }

    static bool HasMarkers(SceneObject root) =>
        root.GetComponentsInChildren<TutorialPlaceHolder>(includeInactive: true).Count > 0;

    /// <summary>
    /// The alternative that names the player's lowest hero, so that the hand points at a hero the player owns; any
    /// one of them for a player who has none.
    /// </summary>
    static string ResolveName(string name)
    {
        if (!name.Contains(';'))
            return name;
        var choices = name.Split(';');
        if (ServerAPINetwork.GetPlayerMe()?.Inventory.GetHeroLowestLevel() is { } hero)
        {
            var own = hero.ItemId.Replace("hero_", "", StringComparison.Ordinal);
            return Array.Find(choices, choice => choice.Contains(own, StringComparison.Ordinal)) ?? name;
        }
        return choices[RandomStream.Looks.Range(0, choices.Length)];
    }

    // The target keeps its own action: the completion is heard beside it, and stays on the target after the step, so a
    // later press puts the guide away again.
    void Follow(SceneObject target, PlaceHolder entry, bool onToggle)
    {
        listObjectFollow!.Add((target, entry));
        if (target.GetComponent<Button>() is { } button)
        {
            button.SetInteractWithImageMaterial(true, null);
            if (entry.completeOnClicked)
            {
                button.Clicked.Remove(OnTargetClicked);
                button.Clicked.Add(OnTargetClicked);
            }
        }
        else if (onToggle && target.GetComponent<Toggle>() is { } toggle)
        {
            toggle.SetInteractWithImageMaterial(true, null);
            if (entry.completeOnClicked)
            {
                toggle.Changed.Remove(OnTargetToggled);
                toggle.Changed.Add(OnTargetToggled);
            }
        }
    }

    void OnTargetToggled(bool on)
    {
        if (on)
            OnTargetClicked();
    }

    void OnTargetClicked()
    {
        listObjectFollow?.Clear();
        Complete();
        if (TutorialManager.IsInstanceValid)
            TutorialManager.Instance.HidePopupGuide();
    }
}
