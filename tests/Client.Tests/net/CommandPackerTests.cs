/*
 * Checks how a command descriptor and a list of values become the bytes of a request. PackData
 * writes the module, then the message, then one value per code in the descriptor. The tables hold
 * accepted and refused value lists, and the other tests check the catalogue of commands as a whole
 * and the long login layout.
 */
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

public class CommandPackerTests
{
    private static readonly Client2ServerList C2S = Client2ServerList.GetInst();

    /// <summary>
    /// Trailing zeros are spare storage, left by the buffer's growth. The attack needs 2 + 4 + 4 =
    /// 10 bytes; its last write grows the storage to 10 + 5 = 15, which leaves five zeros.
    /// Bracketed codes write a four-byte count before their items, and the unknown code Q is
    /// skipped together with its value.
    /// </summary>
    public static TheoryData<CommandDescriptor, object?[]?, string> Payloads => new()
    {
        { C2S.C2S_MAIL_GET_MAIL, [], "09 01 00" },
        { C2S.C2S_MAIL_GET_MAIL, null, "09 01 00" },
        { C2S.C2S_MAIL_GET_RECEIVE_MAIL, [5], "09 02 00 00 00 05 00 00 00" },
        { C2S.C2S_BATTLE_ATTACK, [1001, 2002], "66 05 00 00 03 E9 00 00 07 D2 00 00 00 00 00" },
        { C2S.C2S_FRIEND_WATCH_FIGHT, ["ab", true], "08 12 00 02 61 62 01 00 00" },
        { C2S.C2S_FEEDBACK_SEND, ["ab"], "0D 01 00 02 61 62 00 00 00" },
        { C2S.C2S_FEEDBACK_SEND, [null], "0D 01 00 00 00 00" },
        { C2S.C2S_BATTLE_OPERATE_SYNC, [(byte)2, false, -1, 7], "66 19 02 00 FF FF FF FF 00 00 00 07" },
        { new CommandDescriptor("[I]", 1, 1), [Array.Empty<int>()], "01 01 00 00 00 00 00 00 00" },
        { new CommandDescriptor("[I]", 1, 1), [new[] { 7, 8 }], "01 01 00 00 00 02 00 00 00 07 00 00 00 08 00" },
        { new CommandDescriptor("<s>", 1, 1), [new List<string> { "a", "bc" }], "01 01 00 00 00 02 00 01 61 00 02 62 63 00 00 00 00 00 00" },
        { new CommandDescriptor("iQ", 1, 1), [(short)-2, "ignored"], "01 01 FF FE 00 00" },
    };

    [Theory]
    [MemberData(nameof(Payloads))]
    public void Commands_pack_to_their_wire_bytes_storage_included(CommandDescriptor command, object?[]? values, string storage)
    {
        var payload = CommonCommand.PackData(command, values, false);
        Assert.Equal(storage, Hex.Of(payload.getRawBytes()));
    }

    /// <summary>
    /// Values are not converted between integer types: a byte or a long is refused where an int is
    /// due. The 30000 characters would need 90000 bytes, more than a string's two-byte count can
    /// hold.
    /// </summary>
    public static TheoryData<CommandDescriptor, object?[]> Refused => new()
    {
        { C2S.C2S_BATTLE_ATTACK, [1001] },
        { C2S.C2S_MAIL_GET_RECEIVE_MAIL, [(byte)5] },
        { C2S.C2S_MAIL_GET_RECEIVE_MAIL, [5L] },
        { C2S.C2S_BATTLE_SCENE_LOADED, [7] },
        { C2S.C2S_FRIEND_WATCH_FIGHT, ["ab", 1] },
        { C2S.C2S_FEEDBACK_SEND, [new string('\u4E2D', 30000)] },
        { new CommandDescriptor("[I]", 1, 1), [new[] { "7" }] },
        { new CommandDescriptor("[I]", 1, 1), [7] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Wrong_kinds_short_lists_and_long_strings_are_refused(CommandDescriptor command, object?[] values) =>
        Assert.ThrowsAny<ArgumentException>(() => CommonCommand.PackData(command, values, false));

    [Fact]
    public void The_catalogue_holds_every_command_once()
    {
        // Reflection collects the descriptor fields, so a new command changes the count of 120 and
        // has to bring a module and message pair that no other command uses.
        var descriptors = typeof(Client2ServerList).GetFields()
            .Where(f => f.FieldType == typeof(CommandDescriptor))
            .Select(f => (f.Name, Command: (CommandDescriptor)f.GetValue(C2S)!))
            .ToList();

        Assert.Equal(120, descriptors.Count);
        Assert.Equal(120, descriptors.Select(d => (d.Command.Module, d.Command.Message)).Distinct().Count());
        // The deck save is written field by field, so only its codes hold a pair in brackets.
        Assert.All(descriptors.Where(d => d.Command != C2S.C2S_CARD_SAVE_NEW_CARDGROUP),
            d => Assert.Matches(@"^([Iicbs]|\[[Iicbs]\])*$", d.Command.Codes));
        Assert.Equal(new CommandDescriptor("sssssssbs", 1, 1), C2S.C2S_LOGIN_LONG);
        Assert.Equal(new CommandDescriptor("s", 3, 16), C2S.SET_CARD_OLD);
        Assert.DoesNotContain(descriptors, d => d.Command.Module == 102 && d.Command.Message is 10 or 20);
    }

    /// <summary>
    /// The codes are seven strings, a boolean and a string. The comparison uses getBytes, so no
    /// spare storage follows the last field.
    /// </summary>
    [Fact]
    public void Login_command_lays_out_nine_fields_in_order()
    {
        var payload = CommonCommand.PackData(C2S.C2S_LOGIN_LONG, ["PC", "CH", "dev", "g", "id", "acc", "tok", true, "x"], false);
        Assert.Equal("01 01 00 02 50 43 00 02 43 48 00 03 64 65 76 00 01 67 00 02 69 64 00 03 61 63 63 00 03 74 6F 6B 01 00 01 78",
            Hex.Of(payload.getBytes()));
    }
}
