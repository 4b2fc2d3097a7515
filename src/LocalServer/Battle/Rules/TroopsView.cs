using System.Collections;

namespace ThreeTemples.LocalServer.Battle.Rules;

/// <summary>
/// A side's troops, area by area in slot order, without copying them: a plain loop over it allocates nothing,
/// which counts, as the rules look at every troop after every command.
/// </summary>
internal readonly struct TroopsView(BattleArea[] areas) : IEnumerable<BattleCard>
{
    public Enumerator GetEnumerator() => new(areas);

    IEnumerator<BattleCard> IEnumerable<BattleCard>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(BattleArea[] areas) : IEnumerator<BattleCard>
    {
        private int _area;
        private int _slot = -1;

        public readonly BattleCard Current => areas[_area].Troops[_slot];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_area < areas.Length)
            {
                if (++_slot < areas[_area].Troops.Count)
                {
                    return true;
                }
                (_area, _slot) = (_area + 1, -1);
            }
            return false;
        }

        public void Reset() => (_area, _slot) = (0, -1);

        public readonly void Dispose()
        {
        }
    }
}
