namespace ThreeTemples.LocalServer.Wire;

/// <summary>Answers one request; the end-of-reply mark is sent after it by the server.</summary>
internal delegate Task RequestHandler(Session session, Fields fields);
