using ThreeTemples.Engine.Scenes;

namespace ThreeTemples.Client.Battle.Flow;

/// <summary>Both deck piles: the cards left in each deck and each side's fatigue count.</summary>
public sealed partial class DeckMgr : Component
{
    /// <summary>The seconds a pile's fatigue effect takes.</summary>
    public const float TiredEffectSeconds = 1.5f;

    private BattleManager _battleMgr = null!;
    private int _iDeckCardCountM;
    private int _iDeckCardCountE;
    private int _iTiredTimesM;
    private int _iTiredTimesE;

    protected override void OnCreate()
    {
        _battleMgr = BattleManager.GetInst()!;
        FindPiles();
    }

    public int DeckCardCountM
    {
        get => _iDeckCardCountM;
        set
        {
            _iDeckCardCountM = value;
            RefreshPile(true, value);
        }
    }

    public int DeckCardCountE
    {
        get => _iDeckCardCountE;
        set
        {
            _iDeckCardCountE = value;
            RefreshPile(false, value);
        }
    }

    public void SetCount(bool bMine, int count)
    {
        if (bMine)
        {
            DeckCardCountM = count;
        }
        else
        {
            DeckCardCountE = count;
        }
    }

    public int GetCount(bool bMine) => bMine ? _iDeckCardCountM : _iDeckCardCountE;

    /// <summary>Stores the fatigue count; the pile shows it at its next count update or fatigue effect.</summary>
    public void SetTiredTimes(bool bMine, int times)
    {
        if (bMine)
        {
            _iTiredTimesM = times;
        }
        else
        {
            _iTiredTimesE = times;
        }
    }

    public int GetTiredTimes(bool bMine) => bMine ? _iTiredTimesM : _iTiredTimesE;

    /// <summary>Plays the pile's fatigue effect; returns the seconds the caller waits.</summary>
    public float PlayTiredEffect(bool bMine, int times)
    {
        PileTiredEffect(bMine, times);
        return TiredEffectSeconds;
    }
}
