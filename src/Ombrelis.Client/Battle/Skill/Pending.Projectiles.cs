namespace KSkill;

