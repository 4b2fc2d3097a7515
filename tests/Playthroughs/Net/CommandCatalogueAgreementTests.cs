using System.Reflection;
using ThreeTemples.Client.Net;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.Playthroughs.Net;

/// <summary>The client's command list and the stand-in's catalogue, each written on its own, agree command by command.</summary>
public sealed class CommandCatalogueAgreementTests
{
    // The deck save and modify requests are written field by field by the deck editor, not from their descriptors.
    private static readonly HashSet<(byte, byte)> WrittenByHand = [(3, 3), (3, 4)];

    private static IEnumerable<(string Name, CommandDescriptor Command)> ClientCommands()
    {
        // The catalogue keeps the device id it is first made with, for every later test of this process:
        // an empty one would turn each later guest login away.
        ConnectionLinks.DeviceUniqueId = () => "device-catalogue";
        return typeof(Client2ServerList).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(CommandDescriptor))
            .Select(f => (f.Name, (CommandDescriptor)f.GetValue(Client2ServerList.GetInst())!));
    }

    [Fact]
    public void Every_command_has_one_entry_on_each_side_under_the_same_name()
    {
        var client = ClientCommands().ToDictionary(c => (c.Command.Module, c.Command.Message), c => c.Name);
        var server = CommandCatalogue.All.ToDictionary(c => (c.Module, c.Message), c => c.Name);
        Assert.Equal(server.OrderBy(kv => kv.Key), client.OrderBy(kv => kv.Key));
    }

    [Fact]
    public void What_the_client_packs_the_stand_in_reads_back_field_for_field()
    {
        var server = CommandCatalogue.All.ToDictionary(c => (c.Module, c.Message));
        foreach (var (name, command) in ClientCommands().Where(c => !WrittenByHand.Contains((c.Command.Module, c.Command.Message))))
        {
            var values = SampleValues(command.Codes);
            var bytes = CommonCommand.PackData(command, values, false).getBytes();
            Assert.Equal([command.Module, command.Message], bytes[..2]);
            var reader = new PayloadReader(bytes, 2);
            var fields = FieldLayout.Read(server[(command.Module, command.Message)].Layout, reader);
            Assert.True(reader.Remaining == 0, $"{name}: {reader.Remaining} bytes left unread");
            Assert.Equal(values, Enumerable.Range(0, fields.Count).Select(i => fields[i]));
        }
    }

    // A distinct value of each code's own type, so that a swapped or missing field shows.
    private static List<object?> SampleValues(string codes) => codes.Select((code, i) => code switch
    {
        'I' => (object?)(100_000 + i),
        'i' => (short)(300 + i),
        'c' => (byte)(7 + i),
        'b' => i % 2 == 0,
        's' => $"f{i}·字",
        _ => throw new InvalidOperationException($"code '{code}' has no sample"),
    }).ToList();
}
