using System.Numerics;
using ThreeTemples.Client.Battle.Scene;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Panels;

/// <summary>The emote wheel and the mute of the enemy's emotes.</summary>
public sealed partial class BattleSpeakCtrlPanel : BattlePanel<BattleSpeakCtrlPanel>
{
    /// <summary>Whether the enemy's emotes are ignored; setting it only stores the value.</summary>
    public bool CurBeIgnore { get; set; }

    // Filled by the emotes.
}
