/*
 * Checks that a purchase order survives a client killed while it replaces its orders file.
 * KillWhileReplacing runs a first client process until it prints the agreed line, then kills it;
 * the test reads the file left in the shared folder and starts a second client on that folder. One
 * server process serves both starts, so the second meets the state the first left there.
 */
using System.Diagnostics;
using System.Text.Json;
using ThreeTemples.Playthroughs.Harness;

namespace ThreeTemples.Playthroughs.Progression;

public sealed class OrdersCrashTests
{
    /// <summary>The stand-in's starting diamonds and the package's.</summary>
    private const int Diamonds = 100 + 300;

    [Fact]
    public void A_client_killed_while_it_writes_the_orders_file_finds_the_order_on_the_next_start_and_resends_it()
    {
        using var server = StandInProcess.TryStart(TimeSpan.FromSeconds(20), out var why) ?? throw new InvalidOperationException(why);
        var folder = Directory.CreateTempSubdirectory("tt-orders-").FullName;
        try
        {
            var environment = new Dictionary<string, string> { [OrdersCrashWalk.FolderVariable] = folder };
            KillWhileReplacing(PlaythroughProcess.Start(OrdersCrashWalk.Name, "en", server.Addresses, environment));

            var file = Path.Combine(folder, "PayOrderData.json");
            // Parsing throws on a half-written file, so this also proves that the kill left whole
            // JSON behind.
            using (var stored = JsonDocument.Parse(File.ReadAllText(file)))
            {
                var order = Assert.Single(stored.RootElement.GetProperty("allOrderInfoList").EnumerateArray());
                Assert.Equal("temples.diamonds.300", order.GetProperty("productId").GetString());
            }

            // The folder entry is still in the dictionary, so the second start gets both it and
            // the expected total, 400.
            environment[OrdersResendWalk.DiamondsVariable] = Diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var (exit, output) = PlaythroughProcess.Run(OrdersResendWalk.Name, "en", TimeSpan.FromMinutes(2), server.Addresses, environment);
            Assert.True(exit == 0, $"exit {exit}{Environment.NewLine}{output}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The start info must already redirect output and error, or the BeginRead calls below throw.
    /// </summary>
    private static void KillWhileReplacing(ProcessStartInfo info)
    {
        info.RedirectStandardInput = true;
        using var process = Process.Start(info)!;
        var replacing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var output = new System.Text.StringBuilder();
        // Output and error lines arrive on other threads, hence the lock around the shared
        // builder.
        process.OutputDataReceived += (_, e) =>
        {
            lock (output) output.AppendLine(e.Data);
            if (e.Data == OrdersCrashWalk.Replacing) replacing.TrySetResult();
        };
        process.ErrorDataReceived += (_, e) =>
        {
            lock (output) output.AppendLine(e.Data);
        };
        // Whichever comes first settles the task: an early exit ends the wait at once with an
        // error, while the exit caused by the kill below comes too late to change the result.
        process.Exited += (_, _) => replacing.TrySetException(new InvalidOperationException("the first start ended before the confirmation"));
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            Assert.True(replacing.Task.Wait(TimeSpan.FromMinutes(2)), "the first start never reached the confirmation's write");
        }
        catch (AggregateException e)
        {
            lock (output) throw new InvalidOperationException($"{e.InnerException?.Message}{Environment.NewLine}{output}");
        }
        // Waiting for the exit makes sure the client is gone before the caller reads the file.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }
}
