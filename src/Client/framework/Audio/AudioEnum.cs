namespace ThreeTemples.Client.Framework.Audio;

/// <summary>The kinds of sound the configuration names, each with its sound table.</summary>
public static class AudioEnum
{
    public enum Type
    {
        UI = 0,
        Card = 1,
        SpecialEffect = 2,
        BattleCommon = 3,
        BackgroundMusic = 4,
        Guide = 5,
    }

    public enum CardType
    {
        Born = 0,
        BornVoice = 1,
        Land = 2,
        Dead = 3,
    }
}
