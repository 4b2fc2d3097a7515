/*
 * Queues database commands and runs them on one writer loop, many to a transaction. RunAsync wraps
 * a command with a completion and puts it in the channel; the loop collects what is waiting and
 * WriteBatch runs it. Callers get their result or exception only after the transaction has
 * committed or failed, so a reported success is never still pending.
 */
using System.Threading.Channels;

namespace ThreeTemples.LocalServer.Accounts;

internal sealed partial class AccountStore
{
    private const int MaxBatch = 1000;

    /// <summary>
    /// Runs one command atomically, inside its own savepoint that is undone whole when the command fails.
    /// One writer works through the commands in arrival order; those that queued up meanwhile commit
    /// together, so that a crowd of logins does not wait for one disk write each.
    /// </summary>
    internal Task<T> RunAsync<T>(Func<T> command)
    {
        var work = new PendingCommand(() => command());
        if (!_commands.Writer.TryWrite(work))
        {
            // The unbounded channel refuses a write only once it is completed, which DisposeAsync
            // does; this is thrown at the call itself, not through the task.
            throw new ObjectDisposedException(nameof(AccountStore));
        }
        return Finish<T>(work);
    }

    private static async Task<T> Finish<T>(PendingCommand work) => (T)(await work.Completion.Task)!;

    private async Task WriteLoopAsync(ChannelReader<PendingCommand> commands)
    {
        var batch = new List<PendingCommand>();
        // The wait yields false only when the channel is completed and empty, so commands queued
        // before disposal still run. With 2500 waiting, the batches are 1000, 1000 and 500.
        while (await commands.WaitToReadAsync())
        {
            while (batch.Count < MaxBatch && commands.TryRead(out var work))
            {
                batch.Add(work);
            }
            WriteBatch(batch);
            batch.Clear();
        }
    }

    private void WriteBatch(List<PendingCommand> batch)
    {
        var results = new object?[batch.Count];
        var faults = new Exception?[batch.Count];
        try
        {
            using var transaction = _connection.BeginTransaction();
            _transaction = transaction;
            for (var i = 0; i < batch.Count; i++)
            {
                Sql("SAVEPOINT command").ExecuteNonQuery();
                try
                {
                    results[i] = batch[i].Command();
                }
                catch (Exception fault)
                {
                    Sql("ROLLBACK TO command").ExecuteNonQuery();
                    faults[i] = fault;
                }
                // Needed after a failure too, because ROLLBACK TO undoes the work but leaves the
                // savepoint open.
                Sql("RELEASE command").ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (Exception fault)
        {
            // When the transaction itself fails, nothing of the batch is stored, so commands that
            // had succeeded must report the fault as well.
            Array.Fill(faults, fault);
        }
        finally
        {
            _transaction = null;
        }
        for (var i = 0; i < batch.Count; i++)
        {
            if (faults[i] is { } fault)
            {
                batch[i].Completion.SetException(fault);
            }
            else
            {
                batch[i].Completion.SetResult(results[i]);
            }
        }
    }

    private sealed class PendingCommand(Func<object?> command)
    {
        public Func<object?> Command => command;

        /// <summary>
        /// Continuations run elsewhere, so a caller's code cannot hold up the writer loop from
        /// within SetResult.
        /// </summary>
        public TaskCompletionSource<object?> Completion { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
