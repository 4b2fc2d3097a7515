namespace ThreeTemples.Engine.Text;

/// <summary>What a text is for, which picks its face.</summary>
public enum FontRole
{
    /// <summary>Running text, buttons, fields: the sans face.</summary>
    Body,

    /// <summary>Titles and names: the bold serif face.</summary>
    Title,

    /// <summary>Numbers (costs, attack, health): the bold serif face.</summary>
    Number,
}
