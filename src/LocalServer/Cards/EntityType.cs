namespace ThreeTemples.LocalServer.Cards;

/// <summary>The kind of a copy: an ordinary digital one or a physical one from the physical packs.</summary>
internal enum EntityType : byte
{
    Virtual = 0,
    Physical = 1,
}
