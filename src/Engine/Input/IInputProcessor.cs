namespace ThreeTemples.Engine.Input;

/// <summary>Receives each input event at the start of a frame, in the order the host reported them.</summary>
public interface IInputProcessor
{
    /// <summary>Handles one event.</summary>
    void Process(in InputEvent e);

    /// <summary>Runs once a frame after the events, e.g. to send drags of a held pointer.</summary>
    void AfterEvents();
}
