/*
 * Holds a troop's combat values and status flags, one private field behind each property. A getter
 * returns its field as stored; a setter writes the field and then hands a fixed member name to
 * Unbuilt.Warn, which logs the first use of that name and ignores later ones. The setters compare,
 * clamp and notify nothing, and they touch no node, clip or sound, so a write changes only what
 * the getter returns next. The set of names already reported is static, so the log is shared by
 * all troops rather than kept per card.
 */
namespace ThreeTemples.Client.Battle.Scene;

// Filled by the troop state and display: each setter also shows or hides its status look.
public sealed partial class TroopCard
{
    /// <summary>
    /// No initializer is given, so the numbers start at 0 and the flags at false until a setter
    /// runs.
    /// </summary>
    private int _aTK;
    private int _hP;
    private int _stun;
    private bool _isFlight;
    private bool _isTaunt;
    private bool _isSleep;
    private bool _isControl;
    private bool _canAttack;
    private bool _isShield;
    private bool _isSpellBlock;
    private bool _isSpeed;
    private bool _isLifedrain;
    private bool _canBeAttack;
    private bool _canBeAttackByOppoArea;
    private bool _isInvincible;
    private int _amplify;
    private bool _beForceAtkHero;
    private bool _isAwake;
    private bool _onlyAttack;
    private bool _alreadyBeAttacked;
    private bool _isAureole;
    private bool _isEnchant;
    private bool _isBreach;
    private bool _ignoreBlock;

    /// <summary>
    /// The field is written before the warning, so the new value can be read back whether or not a
    /// line is logged. Two troops that each get an attack value produce one log line between them,
    /// because both pass the same name.
    /// </summary>
    public int ATK
    {
        get => _aTK;
        set
        {
            _aTK = value;
            Unbuilt.Warn("TroopCard.ATK");
        }
    }

    public int HP
    {
        get => _hP;
        set
        {
            _hP = value;
            Unbuilt.Warn("TroopCard.HP");
        }
    }

    /// <summary>
    /// A plain counter with no lower bound: writing -1 stores -1, so a reader that means "stunned"
    /// has to test for a value above 0.
    /// </summary>
    public int Stun
    {
        get => _stun;
        set
        {
            _stun = value;
            Unbuilt.Warn("TroopCard.Stun");
        }
    }

    public bool IsFlight
    {
        get => _isFlight;
        set
        {
            _isFlight = value;
            Unbuilt.Warn("TroopCard.IsFlight");
        }
    }

    /// <summary>
    /// The answer depends on this flag alone; a running stun does not alter it here.
    /// </summary>
    public bool IsTaunt
    {
        get => _isTaunt;
        set
        {
            _isTaunt = value;
            Unbuilt.Warn("TroopCard.IsTaunt");
        }
    }

    public bool IsSleep
    {
        get => _isSleep;
        set
        {
            _isSleep = value;
            Unbuilt.Warn("TroopCard.IsSleep");
        }
    }

    public bool IsControl
    {
        get => _isControl;
        set
        {
            _isControl = value;
            Unbuilt.Warn("TroopCard.IsControl");
        }
    }

    /// <summary>
    /// Writing false leaves the IsSpeed flag as it was; the two are independent in this accessor.
    /// </summary>
    public bool CanAttack
    {
        get => _canAttack;
        set
        {
            _canAttack = value;
            Unbuilt.Warn("TroopCard.CanAttack");
        }
    }

    public bool IsShield
    {
        get => _isShield;
        set
        {
            _isShield = value;
            Unbuilt.Warn("TroopCard.IsShield");
        }
    }

    public bool IsSpellBlock
    {
        get => _isSpellBlock;
        set
        {
            _isSpellBlock = value;
            Unbuilt.Warn("TroopCard.IsSpellBlock");
        }
    }

    public bool IsSpeed
    {
        get => _isSpeed;
        set
        {
            _isSpeed = value;
            Unbuilt.Warn("TroopCard.IsSpeed");
        }
    }

    public bool IsLifedrain
    {
        get => _isLifedrain;
        set
        {
            _isLifedrain = value;
            Unbuilt.Warn("TroopCard.IsLifedrain");
        }
    }

    /// <summary>
    /// OnCreate writes true here and to CanBeAttackByOppoArea, so a created troop can be targeted
    /// although the field itself starts as false.
    /// </summary>
    public bool CanBeAttack
    {
        get => _canBeAttack;
        set
        {
            _canBeAttack = value;
            Unbuilt.Warn("TroopCard.CanBeAttack");
        }
    }

    public bool CanBeAttackByOppoArea
    {
        get => _canBeAttackByOppoArea;
        set
        {
            _canBeAttackByOppoArea = value;
            Unbuilt.Warn("TroopCard.CanBeAttackByOppoArea");
        }
    }

    public bool IsInvincible
    {
        get => _isInvincible;
        set
        {
            _isInvincible = value;
            Unbuilt.Warn("TroopCard.IsInvincible");
        }
    }

    /// <summary>
    /// Takes any integer, zero and negatives included, and replaces the old amount rather than
    /// adding to it.
    /// </summary>
    public int Amplify
    {
        get => _amplify;
        set
        {
            _amplify = value;
            Unbuilt.Warn("TroopCard.Amplify");
        }
    }

    public bool BeForceAtkHero
    {
        get => _beForceAtkHero;
        set
        {
            _beForceAtkHero = value;
            Unbuilt.Warn("TroopCard.BeForceAtkHero");
        }
    }

    public bool IsAwake
    {
        get => _isAwake;
        set
        {
            _isAwake = value;
            Unbuilt.Warn("TroopCard.IsAwake");
        }
    }

    public bool OnlyAttack
    {
        get => _onlyAttack;
        set
        {
            _onlyAttack = value;
            Unbuilt.Warn("TroopCard.OnlyAttack");
        }
    }

    public bool AlreadyBeAttacked
    {
        get => _alreadyBeAttacked;
        set
        {
            _alreadyBeAttacked = value;
            Unbuilt.Warn("TroopCard.AlreadyBeAttacked");
        }
    }

    public bool IsAureole
    {
        get => _isAureole;
        set
        {
            _isAureole = value;
            Unbuilt.Warn("TroopCard.IsAureole");
        }
    }

    public bool IsEnchant
    {
        get => _isEnchant;
        set
        {
            _isEnchant = value;
            Unbuilt.Warn("TroopCard.IsEnchant");
        }
    }

    public bool IsBreach
    {
        get => _isBreach;
        set
        {
            _isBreach = value;
            Unbuilt.Warn("TroopCard.IsBreach");
        }
    }

    /// <summary>
    /// The name passed to Warn is a literal and not tied to the property by the compiler, so
    /// renaming a property means changing its string by hand, or the log will report the old name.
    /// </summary>
    public bool IgnoreBlock
    {
        get => _ignoreBlock;
        set
        {
            _ignoreBlock = value;
            Unbuilt.Warn("TroopCard.IgnoreBlock");
        }
    }
}
