using ThreeTemples.Client.Data;

namespace ThreeTemples.Client.Tutorial;

/// <summary>The interface texts of the guide's overlay by static-text key.</summary>
public static class GuideTexts
{
    public const string CardCost = "30700", CardName = "30701", CardAttack = "30702", CardHealth = "30703", TapToGoOn = "30704";

    public static string Get(string key) => ConfigData.m_ConfigData.ContainsKey(ConfigData.StaticTextTable) ? ConfigData.GetStaticText(key) ?? "" : "";
}
