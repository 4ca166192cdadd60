namespace Ombrelis.Dev.Screens;

/// <summary>A player whose Elder Tree has grown past its class branches, with droplets and essence in the bag.</summary>
abstract class ElderTreeShot() : GrowthShot(UIDialogName.PopupElderTree)
{
    protected override void Fill()
    {
        var tree = GameManager.PlayerMe.Data.KeyElderTree;
        (tree.levelTree, tree.levelKnight, tree.levelMage) = (27, 12, 3);
        GrowthSamples.Tokens(nameof(ItemRewardType.HOLY_DROPLET), 640);
        GrowthSamples.Tokens(nameof(ItemRewardType.TWISTED_ESSENCE), 480);
    }

    protected static PopupElderTree Tree => Shown<PopupElderTree>(UIDialogName.PopupElderTree);

    protected static void Choose(EClass branch) =>
        Tree.OnSelectClass(
            Tree.SceneObject.GetComponentsInChildren<UIElderTreeClassComp>().First(b => b.eClass == branch)
        );
}

/// <summary>The general tree, its three stats and what the next rank adds.</summary>
sealed class ElderTreeGeneralShot : ElderTreeShot;

/// <summary>The Knight branch: its stats, two class bonus rows, the passives and the class's best heroes.</summary>
sealed class ElderTreeClassShot : ElderTreeShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Choose(EClass.Knight);
        host.Wait(0.5f);
    }
}

/// <summary>A passive's description, with the next level's to come.</summary>
sealed class ElderTreeSkillShot : ElderTreeShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Choose(EClass.Knight);
        Tree.OnClickedSkillInfo(1);
        host.Wait(0.5f);
    }
}

/// <summary>The reset panel of the Knight branch, paid in gems, with its refund.</summary>
sealed class ElderTreeResetShot : ElderTreeShot
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        Choose(EClass.Knight);
        Tree.OnClickedShowResetElderTreeInfo();
        host.Wait(0.5f);
    }
}
