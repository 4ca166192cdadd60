namespace Ombrelis.App;

/// <summary>Places a copy of a template in the scene, once when asked.</summary>
public sealed class TutorialSpawnBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public SceneObject? spawnObject;

    [Authored]
    public Vector3 spawnPos;

    /// <summary>Euler angles in degrees.</summary>
    [Authored]
    public Vector3 spawnRot;

    [Authored]
    public Vector3 spawnScale = Vector3.One;

    [Authored]
    public string nameObject = "";

    /// <summary>Spawns nothing while an object of that name is about.</summary>
    [Authored]
    public bool checkExisted;

    public override void OnInit()
    {
        if (spawnObject is not { } template)
        {
            Log.Error("Missing Reference Spawn Object");
            return;
        }
        if (!checkExisted || Find(nameObject) is null)
        {
            var spawned = template.Copy(spawnPos, Quaternion.Euler(spawnRot));
            spawned.Transform.LocalScale = spawnScale;
            spawned.Name = nameObject;
        }
        Complete();
    }
}
