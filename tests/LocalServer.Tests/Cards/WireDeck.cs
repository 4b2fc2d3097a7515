using ThreeTemples.LocalServer.Tests.Support;

namespace ThreeTemples.LocalServer.Tests.Cards;

/// <summary>A deck header as the client reads it from the deck list and the deck replies.</summary>
internal sealed record WireDeck(int Id, byte Head, string Name, (byte, byte, byte) Slots, bool Usable)
{
    public static WireDeck Read(ServerMessage m) => new(m.Int(), m.Byte(), m.Utf(), (m.Byte(), m.Byte(), m.Byte()), m.Bool());

    public static (byte, byte, byte) SlotsOf(IReadOnlyList<int> slots) => ((byte)slots[0], (byte)slots[1], (byte)slots[2]);
}
