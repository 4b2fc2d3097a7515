using System.Globalization;
using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>A card's skill: its sub-skills in table order. The skill id is the owning card's id.</summary>
public sealed class Skill(string skillId)
{
    public string SkillID { get; set; } = skillId;

    public readonly List<SubSkill> m_lstSubSkill = [];

    /// <summary>Appends the sub-skill of one table row; a SubID that is not a whole number is a fault of the table.</summary>
    public void AddSubSkill(ConfigRow row)
    {
        var subId = row.GetValue("SubID") ?? "";
        if (!int.TryParse(subId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            throw new FormatException($"skill {SkillID}: SubID '{subId}' is not a whole number");
        }

        m_lstSubSkill.Add(new SubSkill
        {
            SubID = id,
            Genius = row.GetValue("Genius") ?? "",
            Type = row.GetValue("Type") ?? "",
            Target = row.GetValue("Target") ?? "",
            Trigger = row.GetValue("Trigger") ?? "",
        });
    }
}
