/*
 * Declares the commands of modules 101 and 102, the first holding login and scene commands and the
 * second the moves and requests of a match. Module and message bytes are written out for each
 * field, so the order of the fields has no effect on the wire.
 */
namespace ThreeTemples.Client.Net;

// Commands of the battle connection.
public sealed partial class Client2ServerList
{
    public readonly CommandDescriptor C2S_BATTLE_LOGIN = new("s", 101, 1);
    public readonly CommandDescriptor C2S_BATTLE_GUIDE_LOGIN = new("sI", 101, 2);
    public readonly CommandDescriptor C2S_BATTLE_RELOGIN = new("ss", 101, 3);
    public readonly CommandDescriptor C2S_BATTLE_CANCEL_WATCH = new("", 101, 4);
    public readonly CommandDescriptor C2S_BATTLE_BAN_WATCH = new("s", 101, 5);
    /// <summary>
    /// BattleLoginService answers with this, returning the byte it received: the payload is 101, 6,
    /// mark.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLE_SCENE_LOADED = new("c", 101, 6);

    public readonly CommandDescriptor C2S_BATTLE_GO_FIRST = new("b", 102, 1);
    public readonly CommandDescriptor C2S_BATTLE_PLAYER_READY = new("", 102, 2);
    public readonly CommandDescriptor C2S_BATTLE_END_TURN = new("", 102, 3);
    /// <summary>
    /// Values in order: int, byte, byte, string. A different order of kinds makes packing throw.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLE_PLAY_TABLE_CARD = new("Iccs", 102, 4);
    /// <summary>
    /// Both values are ints, so swapping them passes the kind check and goes unnoticed.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLE_ATTACK = new("II", 102, 5);
    public readonly CommandDescriptor C2S_BATTLE_AREA_UPGRADE = new("c", 102, 6);
    public readonly CommandDescriptor C2S_BATTLE_PLAY_SPELL = new("Is", 102, 7);
    public readonly CommandDescriptor C2S_BATTLE_BE_SHOW_ENEMY_SPEAK = new("b", 102, 8);
    public readonly CommandDescriptor C2S_BATTLE_CHANGE_BEGIN_CARD = new("bbb", 102, 9);
    /// <summary>
    /// Numbering goes from 9 to 11 here and from 19 to 21 further down; the numbers are explicit
    /// and not consecutive.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLE_FIND_CARD = new("c", 102, 11);
    public readonly CommandDescriptor C2S_BATTLE_LOOK_TOP = new("b", 102, 12);
    public readonly CommandDescriptor C2S_BATTLE_SURRENDER = new("", 102, 13);
    public readonly CommandDescriptor C2S_BATTLE_CONSTRUCT_TRAP = new("bI", 102, 14);
    public readonly CommandDescriptor C2S_BATTLE_SUMMON_REPLACE = new("I", 102, 15);
    public readonly CommandDescriptor C2S_BATTLE_CLICK_HAND = new("I", 102, 16);
    public readonly CommandDescriptor C2S_BATTLE_SERVER_CHOOSE = new("s", 102, 17);
    public readonly CommandDescriptor C2S_BATTLE_DRAW_BUTTON = new("", 102, 18);
    public readonly CommandDescriptor C2S_BATTLE_GREET_RIVAL = new("I", 102, 19);
    public readonly CommandDescriptor C2S_BATTLE_DECK_CHECK = new("c", 102, 21);
    public readonly CommandDescriptor C2S_BATTLE_SERVER_CHOOSE_DECK = new("s", 102, 22);
    public readonly CommandDescriptor C2S_BATTLE_DRAW_CARD_REQUEST = new("c", 102, 23);
    public readonly CommandDescriptor C2S_BATTLE_GUIDE_REQUEST = new("c", 102, 24);
    /// <summary>
    /// The longest fixed-size payload of this group: 2 header bytes, 1 + 1 + 4 + 4 of values, 12 in
    /// all.
    /// </summary>
    public readonly CommandDescriptor C2S_BATTLE_OPERATE_SYNC = new("cbII", 102, 25);
    public readonly CommandDescriptor C2S_BATTLE_NEXT_HAND = new("", 102, 26);
}
