/*
 * Turns a command descriptor and its values into the payload bytes. PackData writes the header and
 * walks the code string, ValueAt fetches the value for each position, and PackOne or PackRun
 * writes it. Expect and ElementsFit compare runtime types without converting, so a mismatch ends
 * in an exception before the payload is returned.
 */
namespace ThreeTemples.Client.Net;

public static partial class CommonCommand
{
    /// <summary>
    /// The payload of a command: module byte, message byte, then the value at each code's own
    /// position in the code string. A value of the wrong kind or a short list throws, so
    /// nothing is sent; with no list at all only the two bytes are written.
    /// </summary>
    public static ByteBuffer PackData(CommandDescriptor command, IReadOnlyList<object?>? values, bool bDeviceId)
    {
        var codes = command.Codes;
        var payload = new ByteBuffer(1);
        payload.writeByte(command.Module);
        payload.writeByte(command.Message);
        // Comes before the test for a null list, so the identifier is written even when there are
        // no values.
        if (bDeviceId)
        {
            payload.writeUTF(Client2ServerList.DeviceIdentifier);
        }

        if (values == null)
        {
            return payload;
        }

        var k = 0;
        while (k < codes.Length)
        {
            var code = codes[k];
            if (code is '<' or '[')
            {
                var element = k + 1 < codes.Length ? codes[k + 1] : '\0';
                PackRun(payload, element, ValueAt(values, k, command));
                // Steps over the bracket, the element and the closing bracket. Values are indexed
                // by code position: for "[I]s" the run is at 0 and the string at 3, and entries 1
                // and 2 are not read.
                k += 3;
            }
            else
            {
                PackOne(payload, code, ValueAt(values, k, command));
                k += 1;
            }
        }

        return payload;
    }

    private static object? ValueAt(IReadOnlyList<object?> values, int k, CommandDescriptor command) =>
        k < values.Count
            ? values[k]
            : throw new ArgumentException($"command {command.Module}/{command.Message} needs a value at position {k}; {values.Count} given");

    private static void PackOne(ByteBuffer payload, char code, object? value)
    {
        switch (code)
        {
            case 'I':
                payload.writeInt(Expect<int>(value, code));
                break;
            case 'i':
                payload.writeShort(Expect<short>(value, code));
                break;
            case 'c':
                payload.writeByte(Expect<byte>(value, code));
                break;
            case 'b':
                payload.writeBoolean(Expect<bool>(value, code));
                break;
            case 's':
                // Null is let through only here, because writeUTF turns it into an empty string.
                payload.writeUTF(value is null ? null : Expect<string>(value, code));
                break;
        }
    }

    private static void PackRun(ByteBuffer payload, char element, object? value)
    {
        if (element is not ('I' or 'i' or 'c' or 'b' or 's'))
        {
            return;
        }

        // The whole collection is checked before its count is written. An int[] or List<int> fits
        // I, but an object[] holding ints does not.
        if (value is not System.Collections.IList run || !ElementsFit(run, element))
        {
            throw new ArgumentException($"code [{element}] needs an array or list of {element}, not {value?.GetType().Name ?? "nothing"}");
        }

        // The count takes 4 bytes, so the ints 5 and 6 need 12 bytes in all.
        payload.writeInt(run.Count);
        foreach (var item in run)
        {
            PackOne(payload, element, item);
        }
    }

    private static bool ElementsFit(System.Collections.IList run, char element) => element switch
    {
        'I' => run is IEnumerable<int>,
        'i' => run is IEnumerable<short>,
        'c' => run is IEnumerable<byte>,
        'b' => run is IEnumerable<bool>,
        _ => run is IEnumerable<string?>,
    };

    /// <summary>
    /// A boxed value matches only its exact type, so an int given for c or i throws even when it is
    /// small enough.
    /// </summary>
    private static T Expect<T>(object? value, char code) =>
        value is T typed
            ? typed
            : throw new ArgumentException($"code {code} needs a {typeof(T).Name}, not {value?.GetType().Name ?? "nothing"}");
}
