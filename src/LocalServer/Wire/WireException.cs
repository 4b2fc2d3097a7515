namespace ThreeTemples.LocalServer.Wire;

/// <summary>
/// Input from a client that breaks the wire rules. The message describes the fault by position and size
/// only, never by the bytes themselves, because those may hold a password.
/// </summary>
internal sealed class WireException(string message) : Exception(message);
