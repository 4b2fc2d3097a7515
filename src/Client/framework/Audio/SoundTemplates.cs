using ThreeTemples.Engine.Audio;
using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Framework.Audio;

/// <summary>The sound controller's template, made by the entry at start-up.</summary>
public static class SoundTemplates
{
    public const string AudioControllerPath = "Sound/AudioController";

    public static Node AudioController() => Template.Build<AudioController>(_ => new Node("AudioController"));
}
