namespace Ombrelis.Features.Pets;

/// <summary>A pet's puppet put into a dialog, placed as its model asks for a hero's details.</summary>
public static class PetModels
{
    public static SceneObject? Show(ConfigPetRecord? pet, StageView holder)
    {
        if (pet is null || GameResourceManager.GetPrefab(pet.prefab) is not { } template)
            return null;
        var model = template.Copy(holder.SceneObject);
        model.Tag = "Untagged";
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInHeroInfo;
            model.Transform.LocalRotation = Quaternion.Identity;
        }
        model.Transform.LocalPosition = new(0f, -0.14f, 0f);
        return model;
    }
}
