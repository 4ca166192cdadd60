/*
 * Builds skills from their data and keeps the lists by which a battle's skills and controllers are
 * later ended. InitSkill picks the class, fills it from the data, adds it to the controller and
 * only then arms it. ClearAll interrupts skills and destroys their controllers first, then exits
 * the skills so that their triggers let go.
 */
namespace KSkill;

/// <summary>Makes every skill and skill controller of a battle, and ends them at its reset.</summary>
public sealed class SkillManager : ManualSingletonMono<SkillManager>
{
    public List<Skill> ALlSkill = [];
    public List<SkillController> _SkillController = [];

    public Skill? InitSkill(SkillController controller, DataSkill? dataSkill, int level)
    {
        // Null data and types without a class, such as Aura or Innate, end here before anything is
        // listed.
        if (FindSkillToUse(dataSkill) is not { } skill)
            return null;
        ALlSkill.Add(skill);
        skill.InitDataSkill(dataSkill!, level);
        // Gives the skill its owner and controller, which Init needs: it arms the triggers, and a
        // skill without any asks this controller for use at once.
        controller.AddNewSkill(skill);
        skill.SkillController = controller;
        skill.Init();
        return skill;
    }

    public SkillController GetSkillController(CCharacter character)
    {
        // The controller comes back without an owner, which the caller must set; being listed, it
        // is destroyed at the reset.
        var controller = SceneObject.AddComponent<SkillController>();
        _SkillController.Add(controller);
        return controller;
    }

    public SkillController InitController(CCharacter character)
    {
        // Sets the owner but does not list the controller, so ClearAllController does not reach
        // it.
        var controller = SceneObject.AddComponent<SkillController>();
        controller.owner = character;
        return controller;
    }

    public void ClearAll()
    {
        ClearAllController();
        foreach (var skill in ALlSkill)
            skill.Exit();
        ALlSkill.Clear();
    }

    public void ClearAllController()
    {
        foreach (var controller in _SkillController)
        {
            // Skills are interrupted while their controller still exists, since an interrupt may
            // still work through it.
            foreach (var skill in controller.AllSkills)
                skill.Interrupt();
            controller.DestroyNow();
        }
        _SkillController.Clear();
    }

    internal static Skill? FindSkillToUse(DataSkill? data) =>
        data?.type switch
        {
            SkillType.Ultimate => new UltimateSkill(),
            SkillType.Passive => new PassiveSkill(),
            SkillType.Active => new ActiveSkill(),
            SkillType.NamaUltimate => new NamaUltimate(),
            SkillType.SwiftUltimate => new SwiftUltimate(),
            SkillType.ElisaUltimate => new ElisaUltimate(),
            SkillType.BomberBossUltimate => new BomberBossUltimate(),
            SkillType.GumihoUltimate => new GumihoUltimate(),
            SkillType.SuccubusUltimate => new SuccubusUltimate(),
            SkillType.SuperMechUltimate => new SupperMechUltimate(),
            SkillType.TurkAbility1 => new TurkAbility1(),
            SkillType.GiongAbility1 => new GiongAbilitySpecial(),
            SkillType.GiongUltimate => new GiongUltimateSpecial(),
            _ => null,
        };
}
