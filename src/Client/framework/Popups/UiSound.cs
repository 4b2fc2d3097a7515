namespace ThreeTemples.Client.Framework.Popups;

/// <summary>Plays an interface sound by id once the audio manager has taken the player (silence before that).</summary>
public static class UiSound
{
    public static Action<string>? Player { get; set; }

    public static void Play(string id) => Player?.Invoke(id);
}
