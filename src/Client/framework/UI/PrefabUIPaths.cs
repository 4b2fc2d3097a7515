/*
 * Shapes the JSON path table, which UIMgr loads into a dictionary keyed by UIType.
 */
namespace ThreeTemples.Client.Framework.UI;

public sealed class PrefabUIPaths
{
    public List<PrefabUIPath> Paths { get; set; } = [];
}

public sealed class PrefabUIPath
{
    public string PrefabPath { get; set; } = "";

    public string UIType { get; set; } = "";

    public string UIRoot { get; set; } = "";
}
