namespace ThreeTemples.LocalServer.Lobby;

/// <summary>The buttons of a server message box.</summary>
internal enum ButtonLayout : byte
{
    OnlyCancel = 0,
    OnlyOk = 1,
    AllButtons = 2,
}
