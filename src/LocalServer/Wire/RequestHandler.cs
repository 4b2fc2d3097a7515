namespace ThreeTemples.LocalServer.Wire;

/// <summary>Answers one request; the end-of-reply mark is sent after it by the server.</summary>
internal delegate void RequestHandler(Session session, Fields fields);
