using ThreeTemples.Client.Data;
using ThreeTemples.Engine.Hosting;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>
/// The facts about each card's skill that guide input before a play is sent: its target, play
/// conditions, triggers and effect kinds. Filled from Skill_Common after every configuration load.
/// </summary>
public static class SkillHandler
{
    public const string TableName = "Skill_Common";

    /// <summary>The sub-skill whose target a play aims with.</summary>
    private const int AimedSubId = 1;

    private static readonly Dictionary<string, Skill> _lstSkill = new(StringComparer.Ordinal);

    /// <summary>Builds the registry afresh from the table, then drops the table from the store.</summary>
    public static void InitSkill()
    {
        // A second configuration load in one process would otherwise append every sub-skill again.
        _lstSkill.Clear();
        if (!ConfigData.m_ConfigData.TryGetValue(TableName, out var table))
        {
            Log.Warning($"battle: no {TableName} table; cards have no skills");
            return;
        }

        foreach (var row in table.m_Data.Values)
        {
            var id = row.GetValue("ID") ?? "";
            if (!_lstSkill.TryGetValue(id, out var skill))
            {
                skill = new Skill(id);
                _lstSkill[id] = skill;
            }

            skill.AddSubSkill(row);
        }

        ConfigData.DeleteConfig(TableName);
    }

    /// <summary>The card's skill, or null for a card without rows.</summary>
    public static Skill? GetSkill(string skillId) => _lstSkill.GetValueOrDefault(skillId);

    /// <summary>The first sub-skill numbered 1, when it has a target; later ones numbered 1 are never looked at.</summary>
    public static SubSkill? GetSubSkillWithTarget(string skillId)
    {
        var first = GetSkill(skillId)?.m_lstSubSkill.FirstOrDefault(s => s.SubID == AimedSubId);
        return first is { Target.Length: > 0 } ? first : null;
    }

    public static List<string> GetSubSkillGenius(string skillId) => Collect(skillId, s => s.Genius);

    public static List<string> GetSubSkillTrigger(string skillId) => Collect(skillId, s => s.Trigger);

    public static List<string> GetSubSkillType(string skillId) => Collect(skillId, s => s.Type);

    private static List<string> Collect(string skillId, Func<SubSkill, string> field) =>
        GetSkill(skillId)?.m_lstSubSkill.Select(field).Where(v => v.Length > 0).ToList() ?? [];
}
