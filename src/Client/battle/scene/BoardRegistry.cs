using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Scene;

/// <summary>The live card objects of one kind by uuid, so a card can find the board card it backs and the other way round.</summary>
public sealed class BoardRegistry<T> where T : Component
{
    private readonly Dictionary<int, T> _live = [];

    public T? this[int uuid] => _live.TryGetValue(uuid, out var card) && !card.IsDestroyed ? card : null;

    public void Add(int uuid, T card) => _live[uuid] = card;

    public void Remove(int uuid, T card)
    {
        if (_live.TryGetValue(uuid, out var held) && held == card)
            _live.Remove(uuid);
    }
}
