namespace Ombrelis.Features.PvE;

/// <summary>
/// The dungeon's map as it ships among the templates: a rectangle over the dungeon screen that holds the map view,
/// whose path, clouds, gate, chest and walking hero are laid out in code, so it puts the view up itself when placed.
/// </summary>
[Authored]
public sealed class DungeonTrialMap : Component
{
    protected override void OnCreate()
    {
        // A copy of a map that stands has its view already.
        if (SceneObject.GetComponentInChildren<UIDungeonNode3D>(includeInactive: true) is not null)
            return;
        Ui.View<UIDungeonNode3D>().Stretch(0f).Build(SceneObject);
    }
}
