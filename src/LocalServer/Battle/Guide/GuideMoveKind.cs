namespace ThreeTemples.LocalServer.Battle.Guide;

/// <summary>What a guide battle's scripted opponent does in one step of its turn.</summary>
internal enum GuideMoveKind
{
    /// <summary>Puts a troop, trap or artifact from its hand onto an area.</summary>
    Play,

    /// <summary>Casts a spell from its hand, on a target when it takes one.</summary>
    Cast,

    /// <summary>Attacks with a troop of its board.</summary>
    Attack,

    /// <summary>Raises one of its areas a level.</summary>
    Upgrade,
}
