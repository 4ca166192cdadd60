namespace KSkill;
